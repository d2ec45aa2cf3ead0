in vec4 paint;
#ifdef PER_PIXEL
in vec3 surfaceNormal, towardsEye;
in vec4 finishAndHaze;
#endif

out vec4 pixel;

void main() {
#ifdef PER_PIXEL
    vec3 outward = normalize(surfaceNormal);
    vec3 eye = normalize(towardsEye);
    pixel = finished(vec4(lit(paint.rgb, outward, eye, finishAndHaze.xy), paint.a), finishAndHaze.zw, dot(outward, eye));
#else
    pixel = paint;
#endif
}
