// Vertex colours under the sun and the sky, with gloss and glimmer.

#ifdef FRAGMENT
const vec3 RimLight = vec3(0.18, 0.21, 0.22);
const float GlintStrength = 0.2;

vec3 gloss(vec3 normal, vec3 toEye, float sunlight)
{
    // Five squarings are much cheaper than pow() on a software rasteriser.
    float glint = max(dot(normal, normalize(towardsSun + toEye)), 0.0);
    for (int i = 0; i < 5; i++) glint *= glint;
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    return GlintStrength * glint * sunlight + rim * rim * rim * RimLight;
}

// A bright band that climbs the surface aslant, over a faint steady glow.
vec3 glimmerLight()
{
    float phase = fract(dot(worldPosition, vec3(0.12, 0.2, 0.08)) - time * 0.7);
    return glimmer.rgb * glimmer.a * (0.68 - 0.6 * smoothstep(0.03, 0.11, abs(phase - 0.5)));
}

vec4 surface()
{
    vec4 base = baseColor();
#ifdef UNLIT
    return base;
#else
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(eye - worldPosition);
    float sunlight = shadow();
    vec3 lit = base.rgb * light(normal, toEye, sunlight) + finish.y * gloss(normal, toEye, sunlight);
    return vec4(mix(lit, base.rgb, finish.z) + glimmerLight(), base.a);
#endif
}
#endif
