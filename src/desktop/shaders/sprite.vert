layout(location = 0) in vec3 position;
layout(location = 1) in vec3 shape;     // corner from -1 to 1, how pointed the falloff is
layout(location = 2) in vec4 color;     // premultiplied: no alpha means pure added light
out vec3 spot;
out vec4 tint;

void main() {
    spot = shape;
    tint = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
