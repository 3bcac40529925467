in vec3 world;
centroid in vec4 normalGloss, albedoSkin;
uniform vec3 eye, sun, sunColor, ambient, glow, hazeColor;
uniform vec3 hazeRange; // start, end, strength
#ifdef BLENDED
in vec3 uvAlpha;
uniform sampler2D picture;
uniform vec2 cutoffCover;
uniform bool isSolid;
#endif
out vec4 colour;

#ifdef GROUNDED
uniform sampler2DShadow shadowMap;
uniform sampler2D contactMap;
uniform mat4 sunMatrix;
uniform vec4 shadowArea, contactArea; // centre, 1 / half size
uniform vec2 shadowStep;              // along the normal, across the map
uniform vec2 contactScaleGround;

float inside(vec2 point, vec4 area) {
    vec2 away = abs(point - area.xy) * area.zw;
    return clamp(24.0 - 24.0 * max(away.x, away.y), 0.0, 1.0);
}

#ifdef FULL
vec3 sunPoint(vec3 n) { return (sunMatrix * vec4(world + n * shadowStep.x, 1.0)).xyz; }
#else
// Worked out at the corners, as per pixel it costs more than the lookup.
in vec3 sunAt;
vec3 sunPoint(vec3 n) { return sunAt; }
#endif

float sunlight(vec3 n) {
    vec3 at = sunPoint(n);
#define TAP(u, v) texture(shadowMap, at + vec3(vec2(u, v) * shadowStep.y, 0.0))
#ifdef FULL
    float open = 0.2 * (TAP(0.4, 1.0) + TAP(-1.0, 0.4) + TAP(-0.4, -1.0) + TAP(1.0, -0.4) + TAP(0.0, 0.0));
#else
    float open = texture(shadowMap, at);
#endif
    return 1.0 - 0.9 * (1.0 - open) * inside(at.xy, shadowArea);
}

float contact(vec3 n) {
    float y = world.y - contactScaleGround.y;
    float raisedFloor = step(0.24, y) * clamp(n.y * 10.0 - 9.0, 0.0, 1.0);
    float near = (1.0 - smoothstep(0.15, 0.75, abs(y))) * (1.0 - raisedFloor) * inside(world.xz, contactArea);
    return near * texture(contactMap, world.xz * contactScaleGround.x).r;
}
#endif

void main() {
    vec3 albedo = albedoSkin.rgb;
    float alpha = 1.0;
#ifdef BLENDED
    vec4 texel = texture(picture, uvAlpha.xy, -0.5);
    alpha = texel.a * uvAlpha.z;
    if (alpha < cutoffCover.x) discard;
    if (isSolid) alpha = 1.0;
    albedo *= texel.rgb / max(texel.a, 0.001);
#endif
    vec3 n = normalGloss.xyz * inversesqrt(dot(normalGloss.xyz, normalGloss.xyz) + 1e-12), v = eye - world;
    float distance = length(v);
    v /= distance;
    float facing = dot(n, sun);
    float lit = smoothstep(-0.15, 0.70, facing);
#ifdef GROUNDED
    lit *= sunlight(n);
#endif

    // Warm colours shade towards mauve: a blue shadow would turn sand grey.
    vec3 hemisphere = mix(vec3(0.76, 0.67, 0.74), vec3(0.72, 0.79, 0.97), n.y * 0.5 + 0.5);
    float warm = clamp((albedo.r - albedo.b) * 5.0, 0.0, 1.0) * smoothstep(-0.1, 0.02, albedo.r - albedo.g);
    vec3 tint = mix(mix(hemisphere, vec3(0.86, 0.75, 0.85), warm), vec3(0.93, 0.83, 0.82), albedoSkin.a);
    vec3 c = albedo * mix((0.78 + 0.22 * albedo) * tint * ambient, sunColor * (0.92 + 0.12 * facing), lit);
#ifdef GROUNDED
    c *= mix(vec3(1.0), vec3(0.60, 0.60, 0.76), contact(n));
#endif

    float edge = 1.0 - max(dot(n, v), 0.0), up = n.y * n.y;
    c += vec3(0.85, 0.92, 1.0) * ambient * (0.24 * edge * edge * edge * (1.0 - up * up) * (0.6 + 0.4 * n.y));
    c += normalGloss.w * lit * smoothstep(0.93, 1.0, dot(n, normalize(sun + v))) * 0.55;
#ifdef UNLIT
    c = albedo;
#endif
    c = mix((normalGloss.w < 0.0 ? albedo : c) + glow, hazeColor, hazeRange.z * smoothstep(hazeRange.x, hazeRange.y, distance));
#ifdef BLENDED
    colour = vec4(min(c, 1.0), cutoffCover.y) * alpha;
#else
    colour = vec4(c, 1.0);
#endif
}
