#version 330

// Boxes, glyphs and sprites in one shader, with premultiplied alpha throughout.
in vec2 point;
flat in vec4 clip, shape, detail, topColor, bottomColor, borderColor, lipColor;

uniform sampler2D glyphs;
uniform sampler2D sprites[7];
uniform float glyphSpread;

out vec4 result;

const int BoxSource = -2;
const int GlyphSource = -1;

// Sprites are read from a slightly larger level than their size asks for, which keeps small icons crisp.
const float SpriteSharpness = 0.7;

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
    float radius = shape.z, border = shape.w, lip = detail.y, gloss = detail.z, softness = detail.w;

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
    float inside = (textureLod(glyphs, point / vec2(textureSize(glyphs, 0)), 0.0).r - 0.5) * 2.0 * glyphSpread;
    return topColor * coverage(-inside - shape.w, pixel);
}

// This version of the language indexes samplers by constants only.
vec4 sprite(int slot, vec2 dx, vec2 dy)
{
    if (slot == 0) return textureGrad(sprites[0], point, dx, dy);
    if (slot == 1) return textureGrad(sprites[1], point, dx, dy);
    if (slot == 2) return textureGrad(sprites[2], point, dx, dy);
    if (slot == 3) return textureGrad(sprites[3], point, dx, dy);
    if (slot == 4) return textureGrad(sprites[4], point, dx, dy);
    if (slot == 5) return textureGrad(sprites[5], point, dx, dy);
    return textureGrad(sprites[6], point, dx, dy);
}

void main()
{
    vec2 dx = dFdx(point), dy = dFdy(point);
    float pixel = sqrt((dot(dx, dx) + dot(dy, dy)) / 2.0);
    int source = int(detail.x);

    if (source == BoxSource) result = box(pixel);
    else if (source == GlyphSource) result = glyph(pixel);
    else result = topColor * sprite(source, dx * SpriteSharpness, dy * SpriteSharpness);

    vec2 withinClip = step(clip.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, clip.zw);
    result *= withinClip.x * withinClip.y;
}
