// Paints the whole sky once: the gradient, banks of cloud lit from below by the afterglow, the moon, the first stars
// and the far shore with its towns.
uniform sampler2D noise;
in vec2 uv;
out vec4 result;

float clouds(vec2 place) {
    return texture(noise, place * 0.05).r * 0.56 + texture(noise, place * 0.13 + 0.3).g * 0.28
        + texture(noise, place * 0.37).b * 0.11 + texture(noise, place * 0.9).r * 0.05;
}

float stars(vec2 place) {
    vec2 cell = floor(place);
    vec3 chance = fract(sin(vec3(dot(cell, vec2(12.9, 78.2)), dot(cell, vec2(39.3, 11.1)), dot(cell, vec2(73.1, 52.2)))) * 437.5);
    return smoothstep(0.09, 0.0, distance(fract(place), 0.2 + 0.6 * chance.xy)) * pow(chance.z, 6.0);
}

float hash(vec2 cell) {
    return fract(sin(dot(cell, vec2(12.9, 78.2))) * 437.5);
}

// Towers and lights along the mainland's shore. The place is the bearing and the height, both in radians.
vec3 farTowns(vec3 color, vec3 wall, vec2 place, float town) {
    color += vec3(0.2, 0.11, 0.1) * town * exp(-place.y * 26.0) * smoothstep(0.0, 0.012, place.y);
    float roof = town * (0.012 + 0.05 * pow(hash(vec2(floor(place.x * 90.0), 1.0)), 3.0));
    float built = step(place.y, roof) * smoothstep(0.0, 0.008, place.y);
    color = mix(color, wall, built * 0.42);

    vec2 window = floor(place * 400.0);
    float shore = smoothstep(0.011, 0.005, place.y) * smoothstep(0.0, 0.003, place.y);
    float lit = step(hash(window), 0.16 * built + (0.03 + 0.2 * town) * shore);
    vec3 lamp = mix(vec3(1.0, 0.78, 0.48), vec3(0.5, 0.9, 1.0), step(0.85, hash(window + 5.0)));
    return mix(color, lamp, lit * (0.15 + 0.5 * hash(window + 9.0)));
}

void main() {
    vec2 disc = (uv - 0.5) / 0.498;
    disc /= max(length(disc), 1.0);
    float radius2 = dot(disc, disc);
    vec3 direction = vec3(disc.x * 2.0, 1.0 - radius2, disc.y * 2.0) / (1.0 + radius2);
    float height = max(direction.y, 0.0);
    float west = dot(direction, toSunset.xyz) * 0.5 + 0.5;
    vec3 color = clearSky(direction);
    color += warmHaze.rgb * vec3(0.3, 0.36, 0.25) * pow(west, 24.0) * exp(-height * 11.0) * smoothstep(0.0, 0.04, height);

    color += stars(disc * 70.0) * smoothstep(0.2, 0.7, height) * (1.0 - 0.7 * west);
    vec3 toMoon = normalize(vec3(-toSunset.x - 0.7 * toSunset.z, 0.5, -toSunset.z + 0.7 * toSunset.x));
    float fromMoon = distance(direction, toMoon);
    float crescent = smoothstep(0.032, 0.029, fromMoon)
        * smoothstep(0.028, 0.032, distance(direction, toMoon + vec3(0.004, 0.012, 0.008)));
    color += vec3(0.9, 0.88, 0.75) * crescent + vec3(0.1, 0.13, 0.2) * exp(-fromMoon * 9.0);

    vec2 ceiling = direction.xz / (height + 0.14) * vec2(0.7, 1.25);
    float density = clouds(ceiling);
    float edge = 0.68 - 0.3 * twilight.a;
    float cover = smoothstep(edge, edge + 0.17, density) * smoothstep(0.0, 0.09, height);
    float lit = clamp((density - clouds(ceiling + toSunset.xz * 0.16)) * 8.0 + 0.35, 0.0, 1.0);
    vec3 shade = mix(zenith.rgb, coolHaze.rgb, 0.5) * 0.85 + twilight.rgb * 0.12;
    vec3 rim = mix(twilight.rgb * 1.05, warmHaze.rgb * 1.15, west * west * exp(-height * 2.2));
    color = mix(color, mix(shade, rim, lit * (0.25 + 0.75 * west) * exp(-height * 1.1)), cover * 0.88);

    vec2 bearing = normalize(direction.xz + 1e-6);
    for (float ridge = 0.0; ridge < 2.0; ridge++) {
        float crest = (clouds(bearing * (3.5 + ridge * 1.5) + ridge * 7.0) - 0.4) * (0.24 - 0.09 * ridge);
        // Their feet stand in the haze, where the sea ends.
        float hill = smoothstep(0.0012, -0.0012, height - crest) * smoothstep(0.0, 0.02 + crest * 0.3, height);
        color = mix(color, mix(clearSky(direction), shade * 0.75, 0.34 + 0.2 * ridge), hill);
    }

    float town = smoothstep(0.42, 0.66, texture(noise, bearing * 0.2 + 0.15).r);
    color = farTowns(color, shade * 0.8, vec2(atan(bearing.x, bearing.y), height), town);

    // A grain of one step hides the bands of so smooth a gradient.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
