uniform sampler2D picture; // premultiplied alpha
uniform float grey;

in vec2 uv;
in vec4 paint;
out vec4 pixel;

void main() {
    pixel = texture(picture, uv) * paint;
#ifdef GREY
    pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), grey);
#endif
}
