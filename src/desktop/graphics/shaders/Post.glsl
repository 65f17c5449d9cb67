// What every post shader is built on: it copies the picture to the window, smooths its edges and applies an effect.
// A material's named values arrive in the uniforms that its shader declares under the same names.

#ifdef VERTEX
out vec2 uv;

void main()
{
    // One triangle that covers the window.
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D depthTexture;
uniform vec3 pixel; // a pixel's width and height as shares of the window's, and the window's height over its width
uniform vec3 clipRange; // near, far

in vec2 uv;
out vec4 fragmentColor;

vec3 colorAt(vec2 place)
{
    return textureLod(picture, place, 0.0).rgb;
}

// From 0 at the near plane to 1 at the far one. It is not linear in distance, but it is across any flat surface on the screen.
float depthAt(vec2 place)
{
    return textureLod(depthTexture, place, 0.0).r;
}

// The distance in the world that a small difference in depth stands for, near a given depth.
float unitsPerDepth(float depth)
{
    float range = clipRange.y - clipRange.x;
    float nearness = clipRange.y - depth * range;
    return clipRange.x * clipRange.y * range / (nearness * nearness);
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// Blurs along an edge, and never across it.
vec3 withSmoothEdges(vec3 color)
{
    vec2 rising = pixel.xy * 0.5;
    vec2 falling = vec2(rising.x, -rising.y);
    float up = brightness(colorAt(uv + rising) - colorAt(uv - rising));
    float down = brightness(colorAt(uv + falling) - colorAt(uv - falling));
    vec2 along = vec2(up - down, -up - down);

    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -3.0, 3.0) * pixel.xy * 0.3;
    return mix(color, 0.5 * (colorAt(uv + reach) + colorAt(uv - reach)), smoothstep(0.02, 0.07, length(along)));
}

vec3 effect(vec3 color);

void main()
{
    vec3 color = colorAt(uv);
#ifdef EDGE_FILTER
    color = withSmoothEdges(color);
#endif
    fragmentColor = vec4(effect(color), 1.0);
}
#endif
