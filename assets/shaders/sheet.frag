uniform sampler2D picture;

in vec2 uv;
out vec4 pixel;

void main() {
#ifdef SMOOTH_EDGES
    // Finds the direction of an edge from four brightness samples and blurs along it.
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    float lowLeft = texture(picture, uv + texel * vec2(-0.5, -0.5)).g;
    float lowRight = texture(picture, uv + texel * vec2(0.5, -0.5)).g;
    float topLeft = texture(picture, uv + texel * vec2(-0.5, 0.5)).g;
    float topRight = texture(picture, uv + texel * vec2(0.5, 0.5)).g;
    vec2 along = vec2(topLeft + topRight - lowLeft - lowRight, lowLeft + topLeft - lowRight - topRight);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -2.0, 2.0) * texel * 0.4;
    pixel = (texture(picture, uv + along) + texture(picture, uv - along)) * 0.5;
#else
    pixel = texture(picture, uv);
#endif
}
