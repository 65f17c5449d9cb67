// What every surface shader is built on, compiled once with VERTEX and once with FRAGMENT defined.
// A material's named values arrive in the uniforms (float, vec4 or sampler2D) that its shader declares under the same names.

uniform vec3 eye;
uniform vec3 towardsSun;
uniform float time;
uniform vec4 materialColor;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 worldPosition;
VARYING vec3 worldNormal;
VARYING vec2 uv;
VARYING vec4 vertexColor; // with the renderer's colour and the material's
VARYING vec3 finish; // tint, gloss, unlit
VARYING vec3 shadowPoint;
flat VARYING vec4 ownColor; // the renderer's alone
flat VARYING vec4 glimmer;

const vec3 SkyColor = vec3(0.64, 0.71, 0.84);
const vec3 BounceColor = vec3(0.62, 0.58, 0.54);
const vec3 SunColor = vec3(0.38, 0.30, 0.16);
const vec3 FillColor = vec3(0.27, 0.24, 0.20);

// The light that a surface gets even in shadow.
vec3 ambientLight(vec3 normal, vec3 toEye)
{
    float facing = max(dot(normal, toEye), 0.0) * (1.0 - max(normal.y, 0.0));
    return mix(BounceColor, SkyColor, normal.y * 0.5 + 0.5) + FillColor * facing;
}

vec3 sunLight(vec3 normal)
{
    return SunColor * smoothstep(-0.05, 0.9, dot(normal, towardsSun));
}

vec3 light(vec3 normal, vec3 toEye, float sunlight)
{
    return ambientLight(normal, toEye) + sunLight(normal) * sunlight;
}

// A step from 0 to 1 at a value, softened to either side.
float edge(float at, float softness, float value)
{
    return smoothstep(at - softness, at + softness, value);
}

#ifdef VERTEX
layout(location = 0) in vec3 meshPosition;
layout(location = 1) in vec3 meshNormal;
layout(location = 2) in vec2 meshUv;
layout(location = 3) in vec4 meshColor;
layout(location = 4) in vec4 meshFinish;
layout(location = 5) in float meshPart;
layout(location = 6) in mat4 instanceToWorld;
layout(location = 10) in vec4 instanceColor;
layout(location = 11) in vec4 instanceGlimmer;
layout(location = 12) in float instanceFirstPart;

uniform mat4 worldToClip;
uniform mat4 worldToSun;
uniform float outlineWidth;
uniform float sway;
uniform sampler2D partsToWorld; // see PartsTexture.cs

const float ShadowNormalOffset = 0.11;

// Moves a vertex. worldNormal, uv, vertexColor and finish are set by then.
vec3 displace(vec3 worldPoint);

vec3 wind(vec3 point)
{
    float phase = time * 1.5 + point.x * 0.31 + point.z * 0.23;
    return vec3(sin(phase) + 0.35 * sin(phase * 2.3), 0.0, 0.5 * sin(phase * 0.8 + 1.0));
}

mat4x3 meshToWorld()
{
#ifdef POSED
    int part = int(instanceFirstPart + meshPart);
    ivec2 first = ivec2((part & 255) * 4, part >> 8);
    return transpose(mat3x4(
        texelFetch(partsToWorld, first, 0),
        texelFetch(partsToWorld, first + ivec2(1, 0), 0),
        texelFetch(partsToWorld, first + ivec2(2, 0), 0)));
#else
    return mat4x3(instanceToWorld);
#endif
}

void main()
{
    mat4x3 toWorld = meshToWorld();
    vec3 point = toWorld * vec4(meshPosition, 1.0);
    vec3 normal = mat3(toWorld) * meshNormal;
    float scale = max(length(normal), 1e-6);

    worldNormal = normal / scale;
    uv = meshUv;
    finish = meshFinish.xyz;
    ownColor = instanceColor;
    glimmer = instanceGlimmer;
    vertexColor = meshColor * materialColor * vec4(mix(vec3(1.0), instanceColor.rgb, meshFinish.x), instanceColor.a);

    if (meshFinish.w < 0.0)
    {
        // An outline keeps its width on a large object, but shrinks away with a vanishing one.
        point -= worldNormal * meshFinish.w * outlineWidth * min(2.0 * scale, 1.0);
        vertexColor.rgb = vertexColor.rgb * vertexColor.rgb * 0.26 + vec3(0.07, 0.06, 0.12);
    }

#ifdef SWAYS
    point += wind(point) * sway * max(meshPosition.y, 0.0) * scale;
#endif
#ifdef DISPLACED
    point = displace(point);
#endif

    worldPosition = point;
    shadowPoint = (worldToSun * vec4(point + worldNormal * ShadowNormalOffset, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = worldToClip * vec4(point, 1.0);
}
#else
uniform sampler2D mainTexture;
uniform sampler2D shadowMap;

out vec4 fragmentColor;

const float ShadowBias = 0.00025;

vec4 baseColor()
{
#ifdef TEXTURED
    return vertexColor * texture(mainTexture, uv);
#else
    return vertexColor;
#endif
}

// The map is not filtered, so this reads what texelFetch() would, and a software rasteriser does it faster.
vec3 litRow(vec2 middle, vec2 aside, float depth)
{
    return step(depth, vec3(
        textureLod(shadowMap, middle - aside, 0.0).r,
        textureLod(shadowMap, middle, 0.0).r,
        textureLod(shadowMap, middle + aside, 0.0).r));
}

vec3 splineWeights(float t)
{
    return vec3(0.5 * (1.0 - t) * (1.0 - t), 0.75 - (t - 0.5) * (t - 0.5), 0.5 * t * t);
}

// How much of the sun reaches this point, from 0 to 1. Outside the map, all of it does.
float shadow()
{
#ifdef SHADOWS
    if (any(greaterThan(abs(shadowPoint - 0.5), vec3(0.496)))) return 1.0;

    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 place = shadowPoint.xy * size;
    vec2 middle = (floor(place) + 0.5) / size;
    vec2 aside = vec2(1.0 / size.x, 0.0), up = vec2(0.0, 1.0 / size.y);
    float depth = shadowPoint.z - ShadowBias;
    mat3 lit = mat3(litRow(middle - up, aside, depth), litRow(middle, aside, depth), litRow(middle + up, aside, depth));
    return dot(splineWeights(fract(place.x)), lit * splineWeights(fract(place.y)));
#else
    return 1.0;
#endif
}

vec4 surface();

void main()
{
#ifndef DEPTH_ONLY
    fragmentColor = surface();
#endif
}
#endif
