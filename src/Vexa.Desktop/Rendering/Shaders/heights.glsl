// Blurs the level's depth as seen from above. Whatever lies below the blurred surface is in a corner or under a roof.
#include "whole-picture.glsl"

#ifdef FragmentStage
uniform vec4 metre; // one metre in the map's x, y and depth

const int taps = 48;
const float radius = 1.9;
const float leaning = 9.0;
const float goldenAngle = 2.39996;

void main()
{
    // The mean leans to the low ground, so that a tower shades its foot little more than a wall does.
    float scale = leaning * metre.z;
    float sum = 0.0;
    for (int i = 0; i < taps; i++)
    {
        float turn = float(i) * goldenAngle;
        vec2 offset = vec2(cos(turn), sin(turn)) * radius * (float(i) + 0.5) / float(taps);
        sum += exp(textureLod(picture, place + offset * metre.xy, 0.0).r / scale);
    }

    result = vec4(log(sum / float(taps)) * scale);
}
#endif
