layout(location = 0) in vec2 position;
layout(location = 1) in vec2 source;
layout(location = 2) in vec4 color;

uniform mat4 toView;

out vec2 uv;
out vec4 paint;

void main() {
    uv = source;
    paint = vec4(color.rgb * color.a, color.a);
    gl_Position = toView * vec4(position, 0.0, 1.0);
}
