#include "view.glsl"
#include "whole-picture.glsl"

#ifdef FragmentStage
uniform vec4 axes[3]; // to the picture's right edge, its top edge and its centre
uniform vec4 weather; // cloud cover, drift

vec3 withClouds(vec3 sky, vec3 sight, vec3 haze)
{
    vec2 overhead = sight.xz / (max(sight.y, 0.0) + 0.2) * 0.3 + weather.y;
    vec2 thickness = textureLod(picture, overhead, 0.0).rg;
    float edge = 0.8 - weather.x * 0.85;
    float cover = smoothstep(edge, edge + 0.22, thickness.r) * smoothstep(0.01, 0.2, sight.y);
    vec3 bright = min(sunLight, 1.0) * 0.2 + 0.8;
    vec3 cloud = mix(bright, mix(haze, zenith, 0.2), smoothstep(edge + 0.08, edge + 0.6, thickness.g));
    return mix(sky, cloud, cover * min(weather.x * 10.0, 0.92));
}

void main()
{
    vec2 offCenter = place * 2.0 - 1.0;
    vec3 sight = normalize(axes[0].xyz * offCenter.x + axes[1].xyz * offCenter.y + axes[2].xyz);
    vec3 haze = hazeColor(sight);
    float low = 1.0 - max(sight.y, 0.0);
    vec3 sky = mix(zenith, haze, low * low * (0.25 + 0.75 * low * low));
#ifdef Textured
    sky = withClouds(sky, sight, haze);
#endif
    float offSun = 1.0 - dot(sight, towardsSun);
    float glare = 0.55 / (1.0 + offSun * 70.0) + smoothstep(0.0007, 0.0004, offSun);
    result = vec4(mix(sky, min(sunLight, 1.0) * 0.3 + 0.72, min(glare, 1.0)), 1.0);
}
#endif
