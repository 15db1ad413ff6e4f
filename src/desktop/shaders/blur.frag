// A bell curve over nine pixels, from five samples that each fall between two. BOTH_WAYS spreads it across and down at once,
// which gives what blurring first across and then down would.
uniform sampler2D picture, wide;
uniform vec2 stride;
// Of the blur and of the wide glow, which the tight one's last blur adds in; the picture's eight bits a channel keep the sum from
// growing past full brightness.
uniform vec2 shares;
in vec2 uv;
out vec4 result;

vec4 line(vec2 middle, vec2 step) {
    return texture(picture, middle) * 0.227
        + (texture(picture, middle + step * 1.385) + texture(picture, middle - step * 1.385)) * 0.3162
        + (texture(picture, middle + step * 3.231) + texture(picture, middle - step * 3.231)) * 0.0703;
}

void main() {
#ifdef BOTH_WAYS
    vec2 down = vec2(0.0, stride.y), across = vec2(stride.x, 0.0);
    result = line(uv, across) * 0.227
        + (line(uv + down * 1.385, across) + line(uv - down * 1.385, across)) * 0.3162
        + (line(uv + down * 3.231, across) + line(uv - down * 3.231, across)) * 0.0703;
#else
    result = line(uv, stride) * shares.x + texture(wide, uv) * shares.y;
#endif
}
