// The picture's alpha says how much each pixel mirrors.
uniform sampler2D picture, mirror, glow;
in vec2 uv;
out vec4 result;

void main() {
#ifdef FLIP
    vec4 scene = texture(picture, vec2(uv.x, 1.0 - uv.y));
#else
    vec4 scene = texture(picture, uv);
#endif
    vec3 color = scene.rgb;
#ifdef MIRROR
    vec4 mirrored = texture(mirror, uv) * scene.a;
    color = color * (1.0 - 0.6 * mirrored.a) + mirrored.rgb;
#endif
#ifdef GLOW
    vec4 halo = texture(glow, uv);
    color = (color + halo.rgb * (1.0 - 0.85 * max(color.r, max(color.g, color.b)))) * halo.a;
#endif
    result = vec4(color, 1.0);
}
