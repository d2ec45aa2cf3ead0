// Shared by both stages of the mesh shader. Positions are relative to the camera.

uniform vec3 towardsSun, sunlight, shade, fogColor;
uniform float hollowness;

// finish: x is glow, y is gloss.
vec3 lit(vec3 color, vec3 normal, vec3 towardsEye, vec2 finish) {
    vec3 light = mix(shade, sunlight, smoothstep(-0.35, 0.8, dot(normal, towardsSun))) + 0.05 * normal.y;

    // Floors are always seen at a glancing angle, so they get next to no rim.
    float edge = 1.0 - max(dot(normal, towardsEye), 0.0);
    vec3 rim = edge * edge * edge * 0.22 * (1.0 - abs(normal.y) * 0.9) * sunlight;

    float highlight = smoothstep(0.94, 0.985, dot(normal, normalize(towardsSun + towardsEye))) * 0.7;
    return mix(color * light + rim, color, finish.x) + finish.y * highlight;
}

// The colour as it is blended: fogged, with premultiplied alpha. A solid's alpha says how much of it the sky leaves.
// haze: x is the fog, y is how far the surface has dissolved.
vec4 finished(vec4 color, vec2 haze, float facing) {
    color.rgb = mix(color.rgb, fogColor, haze.x);
#ifdef BLENDED
    float alpha = color.a * (1.0 - haze.y) * (1.0 - hollowness * smoothstep(0.0, 0.75, abs(facing)));
    return vec4(color.rgb, 1.0) * alpha;
#else
    return vec4(color.rgb, 1.0 - haze.y);
#endif
}
