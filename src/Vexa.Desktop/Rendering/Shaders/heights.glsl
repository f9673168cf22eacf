// Blurs the level's depth as seen from above. Whatever lies below the blurred surface is in a corner or under a roof.
#include "whole-picture.glsl"

#ifdef FragmentStage
uniform vec4 metre; // one metre in the map's x, y and depth

const int taps = 32;
const float radius = 1.5;
const float goldenAngle = 2.39996;

void main()
{
    float here = textureLod(picture, place, 0.0).r;
    float sum = 0.0;
    for (int i = 0; i < taps; i++)
    {
        float turn = float(i) * goldenAngle;
        vec2 offset = vec2(cos(turn), sin(turn)) * radius * (float(i) + 0.5) / float(taps);

        // A tower shades its foot no more than a wall does.
        sum += max(textureLod(picture, place + offset * metre.xy, 0.0).r, here - 2.5 * metre.z);
    }

    result = vec4(sum / float(taps));
}
#endif
