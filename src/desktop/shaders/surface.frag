uniform sampler2D albedoMap, pools, sky, noise;
uniform sampler2DShadow shadows;
uniform vec3 emission;
uniform float wetness;

in vec3 world, facing, daylight;
#ifndef WATER
in vec3 haze;
#endif
in vec4 paint;
in vec2 uv;
in float glowing, gloss;
#ifdef SHADOWS
in vec3 sunlight, shadowPlace;
#endif
out vec4 result;

// Sampled a little way out from the surface, so that a wall is lit by the lamps before it rather than those behind.
vec3 poolLight() {
    vec3 pool = texture(pools, (world.xz + facing.xz * 1.2) * poolArea.xy + poolArea.zw).rgb;
    float low = clamp(1.15 - world.y * 0.1, 0.0, 1.0);
    return pool * (2.7 * low * low * (0.85 + 0.15 * facing.y));
}

vec3 lampLight() {
    vec3 sum = vec3(0.0);
    // Tested at its end, the loop is much cheaper on a software renderer. An empty first slot adds no light.
    int i = 0;
    do {
        vec3 toLamp = lamps[i].xyz - world;
        float distance2 = dot(toLamp, toLamp) + 1e-6;
        toLamp *= inversesqrt(distance2);
        float reach = max(1.0 - distance2 * lamps[i].w, 0.0);
        float cone = clamp((dot(toLamp, lamps[i + 1].xyz) - lamps[i + 1].w) * lamps[i + 2].w, 0.0, 1.0);
        // Wrapped far round, or a headlight's grazing beam would not show on the road.
        sum += lamps[i + 2].rgb * (reach * reach * cone * cone * clamp(dot(toLamp, facing) * 0.6 + 0.55, 0.0, 1.0));
    } while ((i += 3) < int(lampCount.x) * 3);
    // Levelling off keeps the ground just before a headlight from burning white.
    return sum * 2.6 / (1.0 + 0.25 * (sum.r + sum.g + sum.b));
}

// A surface fades by dropping pixels in an even scatter, so it needs no sorting and a figure's limbs don't show through each other.
bool scattered(float opacity) {
    return opacity < fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) * 0.99 + 0.005;
}

#ifdef YIELDS
// Round the lens, and along the line from it to what the camera follows (GivingWay.cs).
float givenWay() {
    vec3 fromEye = world - eye.xyz;
    float kept = clamp((length(fromEye) - givingWay.x) * givingWay.y, 0.0, 1.0);
    vec3 sight = subject.xyz - eye.xyz;
    float reach = length(sight) - subject.w;
    if (subject.w >= 0.0 && reach > 0.0) {
        sight = normalize(sight);
        float aside = distance(world, eye.xyz + sight * clamp(dot(fromEye, sight), 0.0, reach));
        kept = min(kept, clamp((aside - givingWay.z) * givingWay.w, 0.0, 1.0));
    }
    return kept;
}
#endif

void main() {
#ifdef FIGURE
    if (scattered(paint.a)) {
        discard;
    }
#endif
#ifdef YIELDS
    if (scattered(givenWay())) {
        discard;
    }
#endif
    vec3 view = world - eye.xyz;
    float distance = length(view);
    view /= distance;
#ifdef WATER
    vec3 haze = clearSky(view);
#endif

    vec4 albedo = paint;
#ifdef TEXTURED
    vec4 texel = texture(albedoMap, uv);
    albedo *= texel;
#endif
    vec3 color = albedo.rgb;
    float mirroring = 0.0;

#ifndef ADDITIVE
    vec3 pool = poolLight();
#ifdef LAMPS
    pool += lampLight();
#endif
    // Under a lamp the eye loses the blue of the dusk. Added to it, every lamp would look white.
    vec3 light = daylight / (1.0 + (pool.r + pool.g + pool.b) * 0.25) + pool;
#ifdef SHADOWS
    vec2 offCentre = abs(shadowPlace.xy - 0.5);
    light += sunlight * max(texture(shadows, shadowPlace), clamp(max(offCentre.x, offCentre.y) * 10.0 - 4.0, 0.0, 1.0));
#endif
    color *= light;
    // What is merely lit levels off below the brightness at which things glow.
    color *= inversesqrt(1.0 + color * color * 0.55);
#endif

#ifdef GLOSS
    vec3 bounced = reflect(view, facing);
    float grazing = 1.0 - abs(dot(view, facing));
    float sheen = gloss * (0.2 + 0.65 * grazing * grazing * grazing);
    vec3 above = clearSky(bounced) * 1.5;
    vec3 surroundings = mix(groundLight.rgb * 0.3, above, smoothstep(-0.12, 0.04, bounced.y));
    float glint = max(dot(bounced, toKey.xyz), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    color = mix(color, surroundings + pool * 0.3, sheen) + keyLight.rgb * (glint * glint * gloss * 1.4);
    // The lamps stand about halfway up the sky: a band there draws their highlight along a car's shoulders.
    color += (pool * 0.3 + skyLight.rgb * 0.16) * (gloss * smoothstep(0.16, 0.04, abs(bounced.y - 0.5)) * step(0.08, facing.y));
#endif

#ifdef WET
    float puddle = smoothstep(0.42, 0.72, texture(noise, world.xz * 0.013).r * 0.7 + texture(noise, world.xz * 0.06).g * 0.3);
    float wet = wetness * (0.55 + 0.45 * puddle) * clamp(facing.y * 8.0 - 7.0, 0.0, 1.0);
    float skimming = 1.0 - abs(view.y);
    // Between the puddles the ground's grain shows, for as far as it is larger than a pixel.
    float grain = (texture(noise, world.xz * 0.9).b - 0.5) * (1.0 - 0.8 * puddle) * clamp(1.2 - distance * 0.045, 0.0, 1.0);
    wet *= 1.0 + 0.55 * grain;
    mirroring = wet * (0.2 + 0.8 * skimming * skimming * skimming);
    // Lamps gleam on wet ground however dark it is.
    color = mix(color * (1.0 - 0.24 * wet), mix(zenith.rgb, haze, skimming * skimming), mirroring * 0.3)
        + pool * (wet * 0.085);
#endif

#ifdef WATER
    // Two layers cross at an angle, which hides the noise's grid. The fine one dies away before it gets smaller than a pixel.
    vec2 swell = (texture(noise, mat2(0.016, 0.02, -0.009, 0.03) * world.xz + eye.w * 0.02).rg - 0.5) * (70.0 / (distance + 70.0))
        + (texture(noise, mat2(0.09, -0.13, 0.06, 0.16) * world.xz - eye.w * 0.06).ba - 0.5) * (22.0 / (distance + 18.0));
    vec3 ripple = normalize(vec3(swell * 0.17, 1.0)).xzy;
    vec3 bounced = reflect(view, ripple);
    float skimming = 1.0 - abs(dot(view, ripple));
    float fresnel = 0.14 + 0.8 * skimming * skimming * skimming;
    color = mix(color, mix(clearSky(bounced), texture(sky, skyCoordinates(bounced)).rgb, 0.45), fresnel)
        + pool * (0.08 + 0.25 * max(swell.x, 0.0));
    mirroring = fresnel * clamp(0.9 + 1.4 * swell.y, 0.0, 1.1);
#endif

    color = mix(color, albedo.rgb, glowing);
    float shining = glowing;
#if defined(TEXTURED) && !defined(ADDITIVE) && !defined(TRANSPARENT)
    color = mix(texel.rgb, color, texel.a);
    shining += 1.0 - texel.a;
#endif
    color += emission;

    // Lights carry further through the haze than what they light.
    float hazed = hazeAmount(distance);
    hazed *= mix(1.0, hazed * hazed, min(shining + max(emission.r, max(emission.g, emission.b)), 1.0));
#if defined(ADDITIVE)
    result = vec4(color * (1.0 - hazed) * albedo.a, 0.0);
#elif defined(TRANSPARENT)
    result = vec4(mix(color, haze, hazed), 1.0) * albedo.a;
#else
    result = vec4(mix(color, haze, hazed), mirroring * (1.0 - hazed));
#endif
}
