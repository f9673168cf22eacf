// Particles and ribbons, which come lit and premultiplied.
#include "view.glsl"

#ifdef VertexStage
#include "vertex-input.glsl"
out vec4 color;
out vec2 uv;

void main()
{
    color = vec4(mix(inColor.rgb, horizon.rgb * inColor.a, hazeAt(distance(inPosition, eye))), inColor.a);
    uv = inUv;
    gl_Position = worldToClip * vec4(inPosition, 1.0);
}
#else
in vec4 color;
in vec2 uv;
out vec4 result;
uniform sampler2D picture;

void main()
{
    vec4 paint = texture(picture, uv);
    result = vec4(color.rgb * paint.rgb, color.a) * paint.a;
}
#endif
