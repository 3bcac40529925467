in float height;
uniform float ground;
out vec4 colour;

// Red marks what stands on the ground, green what hangs over it.
void main() {
    float y = height - ground;
    colour = vec4(step(0.25, y) * step(y, 0.62), step(0.55, y) * step(y, 4.5), 0.0, 1.0);
}
