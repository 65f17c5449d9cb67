// Compiled once each for BOX, GLYPH and SPRITE, because a software rasteriser pays for every branch on every pixel.
// Alpha is premultiplied throughout.
in vec2 point;
flat in vec3 detail;
flat in vec4 clip, shape, topColor, bottomColor, borderColor, lipColor;

uniform sampler2D picture;
uniform float glyphSpread;

out vec4 result;

// Sprites are read from a slightly larger level than their size asks for, which keeps small icons crisp.
const float SpriteLevelBias = -0.5;

float distanceToBox(vec2 offset, vec2 halfSize, float radius)
{
    radius = clamp(radius, 0.0, max(0.0, min(halfSize.x, halfSize.y)));
    vec2 beyond = abs(offset) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

float coverage(float outside, float pixel) { return clamp(0.5 - outside / pixel, 0.0, 1.0); }

vec4 box(float pixel)
{
    vec2 halfSize = shape.xy;
    float radius = shape.z, border = shape.w, lip = detail.x, gloss = detail.y, softness = detail.z;

    vec2 innerHalf = halfSize - border;
    vec2 faceHalf = innerHalf - vec2(0.0, lip / 2.0);
    vec2 onFace = point - vec2(0.0, lip / 2.0);
    float innerRadius = max(radius - border, 0.0);
    vec4 color = mix(bottomColor, topColor, clamp(0.5 + onFace.y / max(2.0 * faceHalf.y, 1e-6), 0.0, 1.0));

    if (gloss > 0.0)
    {
        float stripHalf = min(0.17 * faceHalf.y, 0.27 * max(innerRadius, 0.3 * faceHalf.y));
        vec2 onStrip = onFace - vec2(0.0, faceHalf.y - 2.0 * stripHalf);
        float strip = distanceToBox(onStrip, vec2(faceHalf.x - 0.6 * innerRadius - 0.2 * stripHalf, stripHalf), stripHalf);
        color.rgb = mix(color.rgb, vec3(color.a), gloss * coverage(strip, pixel));
    }

    if (lip > 0.0)
    {
        // The face is cut only along its lower edge, so that no lip shows at its top or sides.
        float face = distanceToBox(onFace, faceHalf, innerRadius);
        color = mix(lipColor, color, onFace.y > 0.0 ? 1.0 : coverage(face, pixel));
    }

    if (border > 0.0) color = mix(borderColor, color, coverage(distanceToBox(point, innerHalf, innerRadius), pixel));

    float outside = distanceToBox(point, halfSize, radius);
    return color * (softness > pixel / 2.0 ? 1.0 - smoothstep(-softness, softness, outside) : coverage(outside, pixel));
}

vec4 glyph(float pixel)
{
    float inside = (textureLod(picture, point / vec2(textureSize(picture, 0)), 0.0).r - 0.5) * 2.0 * glyphSpread;
    return topColor * coverage(-inside - shape.w, pixel);
}

void main()
{
    vec2 dx = dFdx(point), dy = dFdy(point);
    float pixel = sqrt((dot(dx, dx) + dot(dy, dy)) / 2.0);

#if defined(BOX)
    result = box(pixel);
#elif defined(GLYPH)
    result = glyph(pixel);
#else
    result = topColor * texture(picture, point, SpriteLevelBias);
#endif

    vec2 withinClip = step(clip.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, clip.zw);
    result *= withinClip.x * withinClip.y;
}
