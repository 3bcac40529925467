in vec2 uv;
uniform sampler2D picture;
uniform vec2 pixel;
out vec4 colour;

vec3 at(vec2 offset) { return texture(picture, uv + offset * pixel).rgb; }

// Blurs along edges, never across them.
void main() {
    float nw = at(vec2(-0.5, -0.5)).g, ne = at(vec2(0.5, -0.5)).g, sw = at(vec2(-0.5, 0.5)).g, se = at(vec2(0.5, 0.5)).g;
    vec2 along = vec2(sw + se - nw - ne, nw + sw - ne - se);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.0, 2.0) * 0.4;
    colour = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
