layout(location = 0) in vec4 placeAndUv;
layout(location = 1) in vec4 color;
uniform vec2 screen;
out vec2 uv;
out vec4 tint;

void main() {
    uv = vec2(placeAndUv.z, 1.0 - placeAndUv.w);
    tint = color;
    gl_Position = vec4(placeAndUv.xy / screen * 2.0 - 1.0, 0.0, 1.0);
}
