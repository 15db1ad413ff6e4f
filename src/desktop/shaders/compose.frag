// The picture's alpha says how much each pixel mirrors.
uniform sampler2D picture, mirror, glow;
in vec2 uv;
out vec4 result;

void main() {
#if defined(FLIP)
    vec4 scene = texture(picture, vec2(uv.x, 1.0 - uv.y));
#elif defined(SAME_SIZE)
    // Filtering at a pixel's own centre gives back that pixel, at four times the reads.
    vec4 scene = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
#else
    vec4 scene = texture(picture, uv);
#endif
    vec3 color = scene.rgb;
#ifdef MIRROR
    vec4 mirrored = texture(mirror, uv) * scene.a;
    color = color * (1.0 - 0.6 * mirrored.a) + mirrored.rgb;
#endif
#ifdef GLOW
    // The tight glow and the wide one; the corners of the picture darken.
    vec3 halo = texture(glow, uv).rgb;
    vec2 offCentre = uv - 0.5;
    float corner = dot(offCentre, offCentre);
    color = (color + halo * (1.0 - 0.85 * max(color.r, max(color.g, color.b)))) * (1.0 - corner * corner);
#endif
    result = vec4(color, 1.0);
}
