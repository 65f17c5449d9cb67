// Grass, paths and cliffs. Everything is taken from the place in the world, so that land joins land with no seam.
// LandMap.cs and LandMaterials.cs say what the map and the tile hold.

VARYING vec3 ambient;
VARYING vec3 sun;

#ifdef VERTEX
const float SeaLevel = -1.7;

// Bends the coast a little, except at the waterline, which stays where the sea's foam expects it.
vec3 displace(vec3 point)
{
    ambient = ambientLight(worldNormal, normalize(eye - point));
    sun = sunLight(worldNormal);

    // Rounding makes the shared corners of two turned pieces exactly equal.
    point = round(point * 256.0) / 256.0;
    vec2 bend = 0.11 * sin(point.zx * 0.71 + point.xz * 0.23) + 0.06 * sin(point.zx * 1.57 + 2.0);
    point.xz += bend * smoothstep(SeaLevel, 0.4 * SeaLevel, point.y);
    return point;
}
#else
uniform sampler2D map;
uniform sampler2D tile;
uniform float mapScale, tileScale, nearRange;
uniform vec4 meadowDark, meadowLight, woodDark, woodLight, plainDark, plainLight, sand, wetSand;

const float CheckerSize = 2.5;

vec3 grass(vec2 shares, vec3 noise, float toCoast, float toPath)
{
    vec3 dark = (meadowDark + (woodDark - meadowDark) * shares.x + (plainDark - meadowDark) * shares.y).rgb;
    vec3 pale = (meadowLight + (woodLight - meadowLight) * shares.x + (plainLight - meadowLight) * shares.y).rgb;

    vec3 color = mix(dark, pale, smoothstep(0.1, 0.85, noise.r));
    float lightened = max(0.42 * edge(0.58, 0.008, noise.g), 0.65 * (1.0 - edge(0.1 + 0.8 * noise.g, 0.05, toCoast)));
    float darkened = max(0.32 * (1.0 - edge(0.36, 0.008, noise.g)), 0.45 * (1.0 - edge(0.16, 0.04, toPath)));
    color = mix(color, pale + vec3(0.08, 0.04, 0.05), lightened);
    color = mix(color, dark - vec3(0.06, 0.05, 0.01), darkened);

    vec2 square = floor(worldPosition.xz / CheckerSize);
    return color * (0.986 + 0.056 * fract(0.5 * (square.x + square.y)));
}

vec4 surface()
{
    vec4 here = textureLod(map, worldPosition.xz * mapScale + 0.5, 0.0);
    vec3 noise = textureLod(tile, worldPosition.xz * tileScale, 0.0).rgb;
    vec2 distances = nearRange * (1.0 - 2.0 * here.rg);
    float toPath = distances.y + 0.55 * (noise.b - 0.5);

    vec3 path = mix(sand.rgb, wetSand.rgb, 0.1 + 0.65 * edge(-0.3, 0.12, toPath));
    vec3 ground = mix(path, grass(here.ba, noise, distances.x, toPath), edge(0.0, 0.035, toPath));
    return vec4(vertexColor.rgb * mix(vec3(1.0), ground, finish.x) * (ambient + sun * shadow()), 1.0);
}
#endif
