// Light is linear (a colour squared); the fog and the sky are colours as they appear on the screen.
layout(std140) uniform Scene
{
    mat4 worldToClip, worldToScenery;
    vec3 eye; float time;
    vec3 toSun; float farSunlight;
    vec3 sunColour, skyLight, equatorLight, groundLight;
    vec4 fogColour, horizon, zenith;
    float fogStart, fogPerUnit, shadowDistance, lampCount;
    vec3 figuresOffset; float figuresScale;
    float sceneryTexel, figureTexel, sceneryTexelInWorld;
    vec4 bodies[MOST_BODIES];
    vec4 lampPlaces[MOST_LAMPS];
    vec4 lampColours[MOST_LAMPS];
};

uniform mat4 uPose;

#if SKINNED
uniform mat4 uBones[MOST_BONES];

mat4x3 blendBones(uvec4 bones, vec4 weights)
{
    return mat4x3(uBones[bones.x]) * weights.x + mat4x3(uBones[bones.y]) * weights.y
        + mat4x3(uBones[bones.z]) * weights.z + mat4x3(uBones[bones.w]) * weights.w;
}
#endif

vec3 turned(vec3 point, vec4 rotation) { return point + 2.0 * cross(rotation.xyz, cross(rotation.xyz, point) + rotation.w * point); }

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The colour of the air in a direction. Things fade into it, so whatever the fog swallows is the colour of the sky behind it.
vec3 airColour(vec3 direction)
{
    float height = saturate(direction.y * 1.5);
    vec3 air = mix(mix(fogColour.rgb, horizon.rgb, saturate(height * 6.0)), zenith.rgb, height * height * (3.0 - 2.0 * height));
    float sunward = saturate(dot(direction, toSun) * 0.6 + 0.4);
    sunward *= sunward;
    return mix(air, vec3(1.0, 0.97, 0.86), sunColour * (sunward * sunward * 0.6));
}

