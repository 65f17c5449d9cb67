// Water, foam and beaches, all coloured by the distance to the waterline, and never in shadow.
// LandMap.cs and LandMaterials.cs say what the map and the tile hold.

#ifdef FRAGMENT
uniform sampler2D map;
uniform sampler2D tile;
uniform float mapScale, tileScale, nearRange, seaRange;
uniform vec4 shallow, middle, deep, sand, wetSand;

const vec2 Drift = vec2(0.22, 0.13);
const vec3 LineColor = vec3(0.13, 0.11, 0.06);

// Like a sine with a period of 1, and much cheaper.
vec2 wave(vec2 phase)
{
    vec2 saw = 2.0 * fract(phase) - 1.0;
    return 4.0 * saw * (abs(saw) - 1.0);
}

vec3 water(float offshore, float swell, vec3 noise)
{
    float depth = offshore + 1.6 * swell;
    vec3 color = mix(shallow.rgb, middle.rgb, 0.6 * smoothstep(0.3, 2.6, depth) + 0.4 * edge(1.9, 0.07, depth));
    color = mix(color, deep.rgb, 0.75 * smoothstep(2.5, 9.0, depth) + 0.25 * edge(4.6, 0.1, depth));

    float lines = (1.0 - smoothstep(0.03, 0.11, noise.g)) * smoothstep(0.3, 0.65, noise.b);
    return color + LineColor * lines * (0.92 - 0.68 * smoothstep(1.0, 7.0, offshore));
}

vec4 surface()
{
    vec2 place = worldPosition.xz;
    vec2 nearness = textureLod(map, place * mapScale + 0.5, 0.0).rg;
    float offshore = mix(seaRange * (1.0 - nearness.g), nearRange * (1.0 - 2.0 * nearness.r), min(8.0 * nearness.r, 1.0));
    vec2 ripple = wave(place.yx * 0.11 + place * 0.04 + time * vec2(0.19, 0.23));
    vec3 noise = textureLod(tile, (place + Drift * time + 0.16 * ripple) * tileScale, 0.0).rgb;
    float swell = noise.r - 0.5;

    float solidFoam = 1.0 - edge(0.42 + 0.5 * swell + 0.07 * ripple.y, 0.035, offshore);
    float brokenFoam = (1.0 - edge(0.07, 0.03, abs(offshore - 1.1 - 0.7 * swell - 0.15 * ripple.x))) * edge(0.46, 0.03, noise.b);
    vec3 color = mix(water(offshore, swell, noise), vec3(1.0), max(0.95 * solidFoam, 0.7 * brokenFoam));

    vec3 beach = mix(sand.rgb, wetSand.rgb, smoothstep(-1.3, 0.0, offshore));
    return vec4(mix(beach, color, edge(-0.12 + 0.06 * ripple.y, 0.03, offshore)), 1.0);
}
#endif
