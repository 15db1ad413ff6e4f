// Averages four by four pixels into one. With BOTH, also the average of only what is bright enough to glow, from the same reads.
uniform sampler2D picture;
uniform vec2 texel;
in vec2 uv;
layout(location = 0) out vec4 result;
#ifdef BOTH
layout(location = 1) out vec4 bright;
#endif

vec4 glowing(vec4 color) {
    // Pure colours glow more than pale ones, or shop windows would drown the signs.
    float most = max(color.r, max(color.g, color.b)), least = min(color.r, min(color.g, color.b));
    color *= smoothstep(0.55, 0.95, most) * (0.7 + 0.42 * (most - least));
    // Deepening the hue keeps a neon tube's glow coloured although its core is nearly white.
    return color * color;
}

vec4 tap(float x, float y) {
    return texture(picture, uv + texel * vec2(x, y));
}

void main() {
    vec4 a = tap(-1.0, -1.0), b = tap(1.0, -1.0), c = tap(-1.0, 1.0), d = tap(1.0, 1.0);
    result = (a + b + c + d) * 0.25;
#ifdef BOTH
    bright = (glowing(a) + glowing(b) + glowing(c) + glowing(d)) * 0.25;
#endif
}
