in vec3 spot;
in vec4 tint;
out vec4 result;

void main() {
    float inside = max(1.0 - dot(spot.xy, spot.xy), 0.0);
    float soft = inside * inside;
    float core = soft * soft;
    core *= core;
    result = tint * mix(soft, soft * 0.3 + core * core * 0.9, spot.z);
}
