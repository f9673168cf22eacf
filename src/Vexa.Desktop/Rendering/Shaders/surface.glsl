#include "view.glsl"

uniform vec4 material[3];
#define tint material[0]
#define grainsPerMetre material[1].x
#define unlit material[1].y
#define shadowClearance material[1].z
#define alphaScales material[2].x
#define alphaCovers material[2].y
#define alphaIgnored material[2].z

#ifdef VertexStage
#include "vertex-input.glsl"
out vec3 position;
out vec3 normal;
out vec4 color;
out vec2 uv;
out vec2 finish;

vec2 grainPlace()
{
    vec3 facing = abs(normal);
    return grainsPerMetre * (facing.y > 0.6 ? position.xz : vec2(facing.x > facing.z ? position.z : position.x, -position.y));
}

void main()
{
    mat3x4 toWorld = poseOf(inBones.x);
    vec3 ownNormal = inNormal.xyz * 255.0 - 128.0;
#ifdef Skinned
    toWorld += (poseOf(inBones.y) - toWorld) * inFinish.z;
#else
    ownNormal /= toWorld[0].xyz * toWorld[0].xyz + toWorld[1].xyz * toWorld[1].xyz + toWorld[2].xyz * toWorld[2].xyz;
#endif
    position = vec4(inPosition, 1.0) * toWorld;
    normal = normalize(vec4(ownNormal, 0.0) * toWorld);
    color = inColor * tint;
    uv = grainsPerMetre > 0.0 ? grainPlace() : inUv;
    finish = vec2(inFinish.x, max(inFinish.y, unlit));
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
in vec3 position;
in vec3 normal;
in vec4 color;
in vec2 uv;
in vec2 finish;
out vec4 result;
uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform sampler2D heights;

float sunlitShare(vec3 facing)
{
    vec3 clear = position + facing * (shadowTexel * 1.6) + towardsSun * (0.02 + shadowClearance);
    vec3 place = (worldToShadow * vec4(clear, 1.0)).xyz;
#ifdef SoftShadows
    vec2 apart = vec2(0.5, 0.3) * shadowTexel * worldToShadow[0][0];
    float lit = 0.5 * (texture(shadows, place + vec3(apart, 0.0)) + texture(shadows, place - vec3(apart, 0.0)));
#else
    float lit = texture(shadows, place);
#endif
    vec3 offCenter = abs(place - 0.5);
    return max(lit, clamp((max(max(offCenter.x, offCenter.y), offCenter.z) - 0.49) * 100.0, 0.0, 1.0));
}

float openness(vec3 facing)
{
#ifdef Occlusion
    vec3 place = (worldToHeights * vec4(position + facing * vec3(0.45, 0.03, 0.45), 1.0)).xyz;
    float buried = max(place.z - textureLod(heights, place.xy, 0.0).r, 0.0) * shadowedHeight;
    vec2 offCenter = abs(place.xy - 0.5);
    return max(offCenter.x, offCenter.y) > 0.5 ? 1.0 : 1.0 - 0.52 * buried / (buried + 0.6);
#else
    return 0.92;
#endif
}

vec3 lightOf(int lamp, vec3 facing)
{
    vec3 way = lights[2 * lamp].xyz - position;
    float squared = dot(way, way) + 0.001;
    float reach = max(1.0 - squared * lights[2 * lamp].w, 0.0);
    return lights[2 * lamp + 1].rgb * (reach * reach * reach * max(dot(facing, way) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
}

// Unused lamps are black. A loop over the used ones would cost a software driver more than it saves.
vec3 lampLight(vec3 facing)
{
#ifdef ManyLights
    return lightOf(0, facing) + lightOf(1, facing) + lightOf(2, facing) + lightOf(3, facing);
#else
    return lightOf(0, facing);
#endif
}

// The sun's glint, and the sky mirrored at a grazing angle.
vec3 shine(vec3 facing, vec3 sight, float sunlit, float open)
{
#ifdef Gloss
    vec3 mirrored = reflect(sight, facing);
    float glint = max(dot(mirrored, towardsSun), 0.0);
    glint = glint / (14.0 - 13.0 * glint);
    float grazing = 1.0 + min(dot(sight, facing), 0.0);
    vec3 sheen = skyLight * (open * (0.04 + 0.3 * grazing * grazing * grazing) * (0.6 + 0.4 * mirrored.y));
    return finish.x * (sunLight * (glint * glint * sunlit * 0.8) + sheen);
#else
    return finish.x * skyLight * 0.05;
#endif
}

void main()
{
    vec4 paint = color;
#ifdef Textured
    paint *= texture(picture, uv);
#endif
#ifdef Cutout
    if (paint.a < 0.5) discard;
#endif

    vec3 facing = normalize(gl_FrontFacing ? normal : vec3(-normal.x, abs(normal.y), -normal.z));
    vec3 sight = position - eye;
    float range = length(sight);
    sight /= range;

    float sunward = dot(facing, towardsSun);
    float sunlit = sunlitShare(facing) * clamp(sunward * 8.0, 0.0, 1.0);
    float open = openness(facing);

    // The slant keeps two walls apart that are both in shade.
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) * (1.0 + dot(facing.xz, vec2(0.16, -0.07)));
    vec3 light = ambient * open + sunLight * (sunward * sunlit * (0.5 + 0.5 * open)) + lampLight(facing);

    vec3 shown = sqrt(paint.rgb * paint.rgb * light + shine(facing, sight, sunlit, open));

    // Bright paint in full sun rolls off instead of burning out.
    shown -= 0.45 * max(shown - 0.82, 0.0);
    shown = mix(shown, paint.rgb, finish.y);
    shown = mix(shown, mix(hazeColor(sight), zenith, 0.25), hazeAt(range) * (1.0 - 0.6 * finish.y));
    result = vec4(shown * mix(1.0, paint.a, alphaScales), paint.a * alphaCovers + alphaIgnored);
}
#endif
