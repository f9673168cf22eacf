#include "view.glsl"

#ifdef VertexStage
#include "vertex-input.glsl"
out vec2 uv;

void main()
{
    // The stronger bone alone is exact enough for a shadow.
    vec3 position = vec4(inPosition, 1.0) * poseOf(inFinish.z > 0.5 ? inBones.y : inBones.x);
    uv = inUv;
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
in vec2 uv;
uniform sampler2D picture;

void main()
{
#ifdef Cutout
    if (texture(picture, uv).a < 0.5) discard;
#endif
}
#endif
