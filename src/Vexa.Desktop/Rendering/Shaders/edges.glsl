// Smooths stair steps by blurring along each edge, and leaves the rest of the picture alone.
#include "whole-picture.glsl"

#ifdef FragmentStage
uniform vec4 pixel; // its width and height

const float faintestEdge = 0.04;
const float longestBlur = 5.0;

vec3 colorAt(vec2 pixelsAway)
{
    return textureLod(picture, place + pixelsAway * pixel.xy, 0.0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec3 own = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    vec4 corners = vec4(
        brightness(colorAt(vec2(-0.5, -0.5))), brightness(colorAt(vec2(0.5, -0.5))),
        brightness(colorAt(vec2(-0.5, 0.5))), brightness(colorAt(vec2(0.5, 0.5))));
    vec2 along = vec2(dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)), dot(corners, vec4(1.0, -1.0, 1.0, -1.0)));
    vec2 steepness = abs(along);

    // The closer an edge runs to a row or a column, the longer its steps are.
    along = clamp(along / (min(steepness.x, steepness.y) + 0.03), -longestBlur, longestBlur) * 0.33;
    vec3 smoothed = (colorAt(along) + colorAt(-along)) * 0.375 + own * 0.25;
    result = vec4(mix(own, smoothed, smoothstep(faintestEdge, 2.0 * faintestEdge, steepness.x + steepness.y)), 1.0);
}
#endif
