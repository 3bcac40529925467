layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec3 finish; // gloss of 255, surface (1 skin, 2 unlit), bone

#ifdef SKINNED
uniform mat4 bones[48];
#else
uniform mat4 model;
#endif
uniform mat4 viewProjection;

#if defined(FOOTPRINT)
out float height;
#elif !defined(DEPTH)
uniform vec4 tint, uvTransform, bendPlane;
uniform vec3 bendOffset;
out vec3 world;
centroid out vec4 normalGloss, albedoSkin;
#ifdef BLENDED
out vec3 uvAlpha;
#endif
#if defined(GROUNDED) && !defined(FULL)
uniform mat4 sunMatrix;
uniform vec2 shadowStep;
out vec3 sunAt;
#endif
#endif

void main() {
#ifdef SKINNED
    mat4 model = bones[int(finish.z)];
#endif
    vec4 p = model * vec4(position, 1.0);
#if defined(FOOTPRINT)
    height = p.y;
#elif !defined(DEPTH)
    world = p.xyz;
    normalGloss = vec4(mat3(model) * vertexNormal, finish.y > 1.5 ? -1.0 : finish.x / 255.0);
    albedoSkin = vec4(vertexColor.rgb * tint.rgb, min(finish.y, 1.0));
#ifdef BLENDED
    uvAlpha = vec3(vertexUv * uvTransform.xy + uvTransform.zw, vertexColor.a * tint.a);
#endif
#if defined(GROUNDED) && !defined(FULL)
    sunAt = (sunMatrix * vec4(p.xyz + normalGloss.xyz * inversesqrt(dot(normalGloss.xyz, normalGloss.xyz) + 1e-12) * shadowStep.x, 1.0)).xyz;
#endif
    // Only the picture bends: light and shadow are worked out on the straight world.
    float ahead = max(dot(bendPlane, p), 0.0);
    p.xyz += bendOffset * ahead * ahead;
#endif
    gl_Position = viewProjection * p;
}
