// A bell curve over nine pixels, from five samples that each fall between two.
uniform sampler2D picture;
uniform vec2 stride;
in vec2 uv;
out vec4 result;

void main() {
    result = texture(picture, uv) * 0.227
        + (texture(picture, uv + stride * 1.385) + texture(picture, uv - stride * 1.385)) * 0.3162
        + (texture(picture, uv + stride * 3.231) + texture(picture, uv - stride * 3.231)) * 0.0703;
}
