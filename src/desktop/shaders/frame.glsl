// What every shader of a camera's picture knows. FrameUniforms.cs fills it: keep the two in the same order.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec4 eye;           // position, time in seconds
    vec4 toSunset;      // level direction of the afterglow, rain
    vec4 toKey;
    vec4 keyLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 twilight;      // colour, cloud cover
    vec4 coolHaze;      // colour, distance where the haze starts
    vec4 warmHaze;      // colour, 1 / the depth over which it closes
    vec4 poolArea;      // scale and offset from x and z to the map of light pools
    vec4 lamps[12];     // three each: position and 1 / range squared; direction and cone edge; colour and cone sharpness
    vec4 lampCount;
    vec4 subject;       // what the camera follows, and the metres before it where the line of sight ends; -1 for nothing
    vec4 givingWay;     // from the lens and from the line of sight: where what gives way is gone, and 1 / the band to whole
};

// The sky without its clouds. It is the haze's colour too, so that far things melt into whatever lies behind them.
vec3 clearSky(vec3 direction) {
    float west = dot(direction, toSunset.xyz) * 0.5 + 0.5;
    west *= west;
    float low = 1.0 - abs(direction.y);
    low *= low;
    float lower = low * low;
    vec3 horizon = mix(coolHaze.rgb, warmHaze.rgb, west * west);
    // Below the horizon it darkens as it does above, but without the twilight, so that it passes for the sea from the air.
    vec3 band = direction.y > 0.0 ? mix(coolHaze.rgb * 0.8, twilight.rgb, west) : coolHaze.rgb * 0.55;
    return mix(mix(zenith.rgb, band, min(lower * 1.4, 1.0)), horizon, lower * lower);
}

float hazeAmount(float distance) {
    float depth = clamp((distance - coolHaze.w) * warmHaze.w, 0.0, 1.0);
    return depth * (0.28 + 0.72 * depth * depth);
}

// The upper half of the sky lies on a disc, the horizon on its rim.
vec2 skyCoordinates(vec3 direction) {
    return direction.xz / (1.0 + max(direction.y, 0.0)) * 0.498 + 0.5;
}
