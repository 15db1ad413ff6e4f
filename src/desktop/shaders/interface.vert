layout(location = 0) in vec2 position;  // pixels of the window
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform vec2 windowSize;
out vec2 pixel;
out vec2 texel;
out vec4 tint;

void main() {
    pixel = position;
    texel = uv;
    tint = color;
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
}
