layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 textureCoordinates;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 extras;    // glow, gloss, and the joint in 255ths

// Three rows of a placement and a tint. MANY holds one for each copy of the mesh, or for each of its joints.
#ifdef MANY
uniform vec4 placements[PLACEMENTS * 4];
#else
uniform vec4 placements[4];
#endif
uniform vec2 textureOffset;

out vec3 world, facing, daylight;
#ifndef WATER
out vec3 haze;
#endif
out vec4 paint;
out vec2 uv;
out float glowing, gloss;
#ifdef SHADOWS
out vec3 sunlight, shadowPlace;
#endif

void main() {
#ifdef MANY
    int first = (gl_InstanceID + int(extras.z * 255.0 + 0.5)) * 4;
#else
    const int first = 0;
#endif
    mat3x4 placement = mat3x4(placements[first], placements[first + 1], placements[first + 2]);
    world = vec4(position, 1.0) * placement;
#ifdef CASTER
    gl_Position = shadowProjection * vec4(world, 1.0);
#else
    gl_Position = viewProjection * vec4(world, 1.0);
    facing = normalize(vec4(normal, 0.0) * placement);
    paint = color * placements[first + 3];
    uv = textureCoordinates + textureOffset;
    glowing = extras.x;
    gloss = extras.y;
#ifndef WATER
    // The haze's colour changes slowly across a surface, slowly enough to be worked out at its corners alone. Not so at the
    // sea's horizon, where a corner far out and one near give a seam.
    haze = clearSky(normalize(world - eye.xyz));
#endif

    // The side away from the key light gets a little of the sky, so that no two walls of a corner look alike.
    float toward = dot(facing, toKey.xyz);
    daylight = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) + skyLight.rgb * 0.14 * (facing.z - 0.4 * facing.x);
#ifdef FIGURE
    // People are small and must read against any street: they get extra light, most of it round their outline.
    float outline = 1.0 - abs(dot(facing, normalize(world - eye.xyz)));
    daylight += vec3(0.26, 0.23, 0.19) + skyLight.rgb * (0.6 * outline * outline);
#endif
    vec3 key = keyLight.rgb * max(toward, 0.0);
#ifdef SHADOWS
    sunlight = key + daylight * 0.16 * step(0.0, toward);
    daylight += key - sunlight;
    shadowPlace = (shadowProjection * vec4(world + facing * 0.09, 1.0)).xyz * 0.5 + 0.5;
#else
    daylight += key;
#endif
#endif
}
