// All that is known of a pass, field for field as ViewBlock has it. Light is linear; the sky's colours are as shown.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    mat4 worldToHeights;
    vec3 eye;
    vec3 towardsSun;
    vec3 sunLight;
    vec3 skyLight;
    vec3 groundLight;
    vec3 zenith;
    vec4 horizon;
    float hazeDistance;
    float shadowTexel;
    float shadowedHeight;
    int lightCount;
    vec4 lights[8];
};

float hazeAt(float range)
{
    float depth = range / hazeDistance;
    depth *= 0.35 + 0.65 * depth;
    return depth / (1.0 + depth);
}

// The air is warmer towards the sun.
vec3 hazeColor(vec3 sight)
{
    float sunward = max(dot(sight, towardsSun), 0.0);
    return mix(horizon.rgb, min(sunLight, 1.0) * 0.45 + 0.55, sunward * sunward * 0.7);
}
