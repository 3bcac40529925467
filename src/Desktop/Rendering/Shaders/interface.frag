in vec2 uv;
in vec4 tint;
uniform sampler2D picture;
uniform vec4 shape;     // the mask's centre and half size, in pixels
uniform float radius;
uniform float feather;
uniform float outward;  // 1 keeps what is outside the mask, -1 what is inside
out vec4 result;

void main() {
    result = tint;
#ifdef TEXTURED
    result *= texture(picture, uv, -0.5);
#endif
#ifdef SHAPED
    vec2 corner = abs(gl_FragCoord.xy - shape.xy) - shape.zw + radius;
    float beyond = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
    result *= clamp((0.5 + outward * beyond) / feather, 0.0, 1.0);
#endif
}
