#include "whole-picture.glsl"

#ifdef FragmentStage
uniform vec4 smear; // its way across the picture, the number of samples, opacity

void main()
{
    vec3 sum = vec3(0.0);
    for (float tap = 0.5; tap < smear.z; tap++)
        sum += textureLod(picture, place + smear.xy * (tap / smear.z - 0.5), 0.0).rgb;
    result = vec4(sum / smear.z, 1.0) * smear.w;
}
#endif
