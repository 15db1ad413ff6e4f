// Averages four by four pixels into one. With BRIGHT, only what is bright enough to glow.
uniform sampler2D picture;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

vec4 tap(float x, float y) {
    vec4 color = texture(picture, uv + texel * vec2(x, y));
#ifdef BRIGHT
    color *= smoothstep(0.66, 1.0, max(color.r, max(color.g, color.b)));
    // Deepening the hue keeps a neon tube's glow coloured although its core is nearly white.
    color *= color;
#endif
    return color;
}

void main() {
    result = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25;
}
