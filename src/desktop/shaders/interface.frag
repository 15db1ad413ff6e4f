uniform sampler2D picture;
uniform vec4 roundedBox;    // centre, half size less the radius
uniform float radius;
in vec2 pixel;
in vec2 texel;
in vec4 tint;
out vec4 result;

void main() {
    result = tint * texture(picture, texel);
#ifdef ROUNDED
    result.a *= clamp(radius + 0.5 - length(max(abs(pixel - roundedBox.xy) - roundedBox.zw, 0.0)), 0.0, 1.0);
#endif
}
