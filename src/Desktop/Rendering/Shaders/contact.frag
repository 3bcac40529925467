in vec2 uv;
uniform sampler2D footprints;
uniform float margin, unit; // both as shares of the footprint picture
out vec4 colour;

void main() {
    const int taps = 24;
    vec2 centre = margin + uv * (1.0 - 2.0 * margin), sum = vec2(0.0);
    for (int i = 0; i < taps; i++) {
        float share = (float(i) + 0.5) / float(taps), angle = float(i) * 2.39996;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt(-2.0 * log(1.0 - 0.93 * share)) * unit;
        sum += vec2(texture(footprints, centre + offset * 0.12).r, texture(footprints, centre + offset * 0.45).g);
    }
    sum /= float(taps);
    colour = vec4(1.0 - (1.0 - 0.67 * sum.x) * (1.0 - 0.47 * sum.y));
}
