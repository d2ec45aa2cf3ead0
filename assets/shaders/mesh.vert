layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 finish; // glow, gloss, outline width
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;
layout(location = 7) in vec4 tint;

uniform mat4 viewProjection;
uniform vec3 bend; // the two sizes, and the length of the straight stretch
uniform vec4 fogPlane; // gives 0 where the fog starts and 1 where it ends
uniform vec4 dissolvePlane; // likewise for dissolving into the sky
uniform vec2 outlineWidth; // constant, and for each unit of distance

// An outline as wide on screen at any distance would swallow small things far away.
const float outlinesThinBeyond = 22.0;

out vec4 paint;
#ifdef PER_PIXEL
out vec3 surfaceNormal, towardsEye;
out vec4 finishAndHaze;
#endif

void main() {
    vec4 local = vec4(position, 1.0);
    vec3 point = vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));

    // Dividing by the squared scale keeps normals upright on a squashed or stretched model.
    vec3 unscaled = normal / (poseX.xyz * poseX.xyz + poseY.xyz * poseY.xyz + poseZ.xyz * poseZ.xyz);
    vec3 outward = normalize(vec3(dot(poseX.xyz, unscaled), dot(poseY.xyz, unscaled), dot(poseZ.xyz, unscaled)));

    vec2 haze = smoothstep(0.0, 1.0, vec2(dot(fogPlane, vec4(point, 1.0)), dot(dissolvePlane, vec4(point, 1.0))));
    float beyond = max(point.z - bend.z, 0.0);
    vec4 base = color * tint;

#if defined(OUTLINE)
    point += outward * finish.z * (outlineWidth.x + outlineWidth.y * min(length(point), outlinesThinBeyond));
    paint = finished(vec4(base.rgb * vec3(0.34, 0.2, 0.24) + vec3(0.06, 0.02, 0.06), 1.0), haze, 0.0);
#elif defined(PER_PIXEL)
    paint = base;
    surfaceNormal = outward;
    towardsEye = -point;
    finishAndHaze = vec4(finish.xy, haze);
#else
    vec3 eye = -normalize(point);
#ifdef PER_VERTEX
    base.rgb = lit(base.rgb, outward, eye, finish.xy);
#endif
    paint = finished(base, haze, dot(outward, eye));
#endif

    point.xy += bend.xy * beyond * beyond;
    gl_Position = viewProjection * vec4(point, 1.0);
}
