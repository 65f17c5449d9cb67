// Tints creases, raises the saturation of dull colours and darkens the corners. SSAO_GI_VIBRANCE.cs explains the five values.

#ifdef FRAGMENT
uniform float intensity;
uniform float spread;
uniform float cutoff;
uniform float threshold;
uniform vec4 offset;

// Each at an intensity of 1.
const vec3 CreaseShade = vec3(0.45, 0.41, 0.24);
const vec3 CornerShade = vec3(0.17, 0.14, 0.05);
const float Vibrance = 0.24;

// Compares the depth here with two opposite points. On a flat surface they cancel out, however it slopes.
float crease(vec2 reach, float depth, float units)
{
    // Both points stay inside the picture, or its border would pass for a crease.
    vec2 room = max(min(uv, 1.0 - uv) - 0.5 * pixel.xy, 0.0);
    reach = clamp(reach * vec2(pixel.z, 1.0), -room, room);
    float hollow = (2.0 * depth - depthAt(uv + reach) - depthAt(uv - reach)) * units;
    float shade = smoothstep(0.1 * threshold, 1.2 * threshold + 1e-4, hollow);
    return shade * (1.0 - smoothstep(1.3 * cutoff, 3.3 * cutoff + 1e-4, hollow));
}

float occlusion()
{
    float depth = depthAt(uv);
    float units = unitsPerDepth(depth);
    return 0.25 * (crease(spread * vec2(0.34, 0.09), depth, units)
        + crease(spread * vec2(-0.13, 0.49), depth, units)
        + crease(spread * vec2(-0.75, 0.44), depth, units)
        + crease(offset.xy * 0.5, depth, units));
}

vec3 effect(vec3 color)
{
    color *= 1.0 - intensity * CreaseShade * occlusion();

    float saturation = max(color.r, max(color.g, color.b)) - min(color.r, min(color.g, color.b));
    color = mix(vec3(brightness(color)), color, 1.0 + intensity * Vibrance * (1.0 - saturation));

    vec2 fromMiddle = uv - 0.5;
    return color * (1.0 - intensity * CornerShade * smoothstep(0.12, 0.55, dot(fromMiddle, fromMiddle)));
}
#endif
