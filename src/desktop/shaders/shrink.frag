// Averages four by four pixels into one. With BRIGHT, only what is bright enough to glow.
uniform sampler2D picture;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

vec4 tap(float x, float y) {
    vec4 color = texture(picture, uv + texel * vec2(x, y));
#ifdef BRIGHT
    // Pure colours glow more than pale ones, or shop windows would drown the signs.
    float most = max(color.r, max(color.g, color.b)), least = min(color.r, min(color.g, color.b));
    color *= smoothstep(0.55, 0.95, most) * (0.7 + 0.42 * (most - least));
    // Deepening the hue keeps a neon tube's glow coloured although its core is nearly white.
    color *= color;
#endif
    return color;
}

void main() {
    result = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25;
}
