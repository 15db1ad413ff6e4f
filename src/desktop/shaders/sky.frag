uniform sampler2D sky;
uniform vec3 ahead, right, up;  // the last two reach from the middle of the picture to its edges
in vec2 uv;
out vec4 result;

void main() {
    vec3 direction = normalize(ahead + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
    result = vec4(direction.y > 0.0 ? texture(sky, skyCoordinates(direction)).rgb : clearSky(direction), 0.0);
}
