// The tight and the wide glow together; alpha darkens the corners of the picture.
uniform sampler2D picture, wide;
in vec2 uv;
out vec4 result;

void main() {
    vec2 offCentre = uv - 0.5;
    float corner = dot(offCentre, offCentre);
    result = vec4(texture(picture, uv).rgb * 0.9 + texture(wide, uv).rgb * 1.25, 1.0 - corner * corner);
}
