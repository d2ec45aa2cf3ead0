layout(location = 0) in vec2 position; // in pixels
layout(location = 1) in vec2 source;
layout(location = 2) in vec4 color;

uniform vec2 displaySize;

out vec2 uv;
out vec4 paint;

void main() {
    uv = source;
    paint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position / displaySize * 2.0 - 1.0, 0.0, 1.0);
}
