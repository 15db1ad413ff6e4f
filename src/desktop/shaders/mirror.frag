// What wet, level ground mirrors: follows the reflected ray through the depth picture. Works in the camera's own space.
uniform sampler2D picture, depth;
uniform vec4 lens;      // tangents of half the view's width and height, near and far plane
uniform vec3 skyward;
in vec2 uv;
out vec4 result;

const int Steps = 14;

float distanceAt(vec2 place) {
    return lens.z * lens.w / (lens.w - textureLod(depth, place, 0.0).r * (lens.w - lens.z));
}

vec2 project(vec3 point) {
    return point.xy / (point.z * lens.xy) * 0.5 + 0.5;
}

void main() {
    vec3 start = vec3((uv * 2.0 - 1.0) * lens.xy, 1.0) * distanceAt(uv);
    vec3 ray = reflect(normalize(start), skyward);
    float found = 0.0, reach = 0.4 + start.z * 0.02;
    int steps = textureLod(picture, uv, 0.0).a > 0.01 && ray.z > 0.05 ? Steps : 0;
    for (int i = 0; i < steps && found == 0.0; i++) {
        vec3 point = start + ray * reach;
        float surface = distanceAt(project(point));
        // Behind a surface, but not so far behind that the ray merely passed the back of something near.
        if (point.z > surface && point.z - surface < reach * 0.55 && surface < lens.w * 0.99) {
            found = max((surface - start.z) / ray.z, 0.01);
        }
        reach *= 1.5;
    }

    vec2 place = project(start + ray * found);
    vec3 color = textureLod(picture, place, 0.0).rgb;
    float brightness = max(color.r, max(color.g, color.b));
    float seen = found > 0.0 ? clamp((1.0 - place.y) * 10.0, 0.0, 1.0) : 0.0;
    // The picture has clipped its lights, which are really far brighter and deeper in colour than what they light.
    result = vec4(color * 0.3 + color * color * (2.3 * brightness), 1.0) * seen;
}
