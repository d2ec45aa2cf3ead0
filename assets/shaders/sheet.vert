// One rectangle on the far plane, made without a vertex buffer. Both uniforms are a corner and a size.

uniform vec4 area; // in the view, 0 to 1
uniform vec4 source; // in the picture

out vec2 uv;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = source.xy + source.zw * corner;
    gl_Position = vec4((area.xy + area.zw * corner) * 2.0 - 1.0, 0.999999, 1.0);
}
