// One rectangle, made without a vertex buffer. Area and source are a corner and a size.

uniform vec4 area; // in the view, 0 to 1
uniform vec4 source; // in the picture
uniform float depth;

out vec2 uv;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = source.xy + source.zw * corner;
    gl_Position = vec4((area.xy + area.zw * corner) * 2.0 - 1.0, depth, 1.0);
}
