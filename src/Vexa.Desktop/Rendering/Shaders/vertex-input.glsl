layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inNormal;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inFinish; // gloss, glow, share of the second bone
layout(location = 5) in vec4 inBones;

#ifdef Skinned
uniform vec4 pose[240];
#else
uniform vec4 pose[3];
#endif

// Multiply a point by it from the left to get the point in the world.
mat3x4 poseOf(float bone)
{
#ifdef Skinned
    int first = 3 * int(bone * 255.0 + 0.5);
#else
    const int first = 0;
#endif
    return mat3x4(pose[first], pose[first + 1], pose[first + 2]);
}
