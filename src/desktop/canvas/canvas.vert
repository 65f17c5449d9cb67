// The inputs are the fields of CanvasVertex, in their order.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inPoint;
layout(location = 2) in vec4 inClip;
layout(location = 3) in vec4 inShape;
layout(location = 4) in vec3 inDetail;
layout(location = 5) in vec4 inTopColor;
layout(location = 6) in vec4 inBottomColor;
layout(location = 7) in vec4 inBorderColor;
layout(location = 8) in vec4 inLipColor;

// The size of the display in xy, and in zw that of the frame, which has more pixels on a dense screen.
uniform vec4 sizes;

out vec2 point;
flat out vec3 detail;
flat out vec4 clip, shape, topColor, bottomColor, borderColor, lipColor;

vec4 premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }

void main()
{
    gl_Position = vec4(inPosition.xy / sizes.xy * 2.0 - inPosition.z, 0.0, inPosition.z);
    point = inPoint;
    clip = inClip * (sizes.zw / sizes.xy).xyxy;
    shape = inShape;
    detail = inDetail;
    topColor = premultiplied(inTopColor);
    bottomColor = premultiplied(inBottomColor);
    borderColor = premultiplied(inBorderColor);
    lipColor = premultiplied(inLipColor);
}
