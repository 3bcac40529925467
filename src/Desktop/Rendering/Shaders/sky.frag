in vec2 uv;
uniform vec3 top, horizon;
uniform vec2 heights; // how far up the sky the bottom and the top of the picture are
out vec4 colour;

void main() {
    colour = vec4(mix(horizon, top, clamp(mix(heights.x, heights.y, uv.y), 0.0, 1.0)), 1.0);
}
