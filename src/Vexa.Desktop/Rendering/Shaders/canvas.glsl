// Widgets: plain colour, a picture or glyphs, perhaps within the shape of a mask.
#include "view.glsl"

#ifdef VertexStage
#include "vertex-input.glsl"
out vec4 color;
out vec2 uv;
out vec2 inMask;
uniform vec4 maskAxes[2];

void main()
{
    vec4 position = vec4(inPosition, 1.0);
    color = inColor;
    uv = inUv;
    inMask = vec2(dot(position, maskAxes[0]), 1.0 - dot(position, maskAxes[1]));
    gl_Position = worldToClip * position;
}
#else
in vec4 color;
in vec2 uv;
in vec2 inMask;
out vec4 result;
uniform sampler2D picture;
uniform sampler2D mask;
uniform vec4 maskBorders; // of the rectangle, and of the texture

// Leans to the larger of two reduced copies, which keeps icons sharp.
const float sharpening = -0.4;

float maskCoverage()
{
    vec2 fromEdge = 0.5 - abs(inMask - 0.5);
    vec2 inBorder = fromEdge / max(maskBorders.xy, 1e-5) * maskBorders.zw;
    vec2 inMiddle = mix(maskBorders.zw, vec2(0.5), (fromEdge - maskBorders.xy) / max(0.5 - maskBorders.xy, 1e-5));
    vec2 sliced = mix(inBorder, inMiddle, step(maskBorders.xy, fromEdge));
    return texture(mask, mix(sliced, 1.0 - sliced, step(0.5, inMask))).a * step(0.0, min(fromEdge.x, fromEdge.y));
}

void main()
{
    vec4 paint = color;
#ifdef Textured
    paint *= texture(picture, uv, sharpening);
#endif
#ifdef Glyphs
    paint.a *= texture(picture, uv).r;
#endif
#ifdef Masked
    paint.a *= maskCoverage();
#endif
    result = vec4(paint.rgb * paint.a, paint.a);
}
#endif
