#extension GL_ARB_gpu_shader5 : require
in vec2 uv;
uniform sampler2D picture;
uniform vec2 pixel;
out vec4 colour;

vec3 at(vec2 offset) { return texture(picture, uv + offset * pixel).rgb; }

// Blurs along edges, never across them. The edge's direction comes from the greens of the eight nearest texels, gathered
// in two reads; the two far corners are taken as the mean of their neighbours.
void main() {
    vec4 low = textureGather(picture, uv - 0.5 * pixel, 1), high = textureGather(picture, uv + 0.5 * pixel, 1);
    float corners = 0.5 * (low.x + high.x - low.z - high.z);
    vec2 along = 0.25 * vec2(
        corners + 2.0 * (high.x - low.z) + high.y - low.w,
        corners + 2.0 * (low.x - high.z) + low.w - high.y);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.0, 2.0) * 0.4;
    colour = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
