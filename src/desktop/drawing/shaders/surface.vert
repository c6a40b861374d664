layout(location = 0) in vec3 aPosition;
layout(location = 1) in float aSway;
layout(location = 2) in vec4 aNormalAndGlow;
layout(location = 3) in vec4 aColour;
layout(location = 4) in uvec4 aBones;
layout(location = 5) in vec4 aWeights;
layout(location = 6) in vec3 aPlace;
layout(location = 7) in vec4 aRotation;
layout(location = 8) in float aScale;
layout(location = 9) in vec4 aTint;

uniform vec4 uTint;

out vec3 vPosition;
out vec4 vNormalAndGlow;
out vec4 vColour;
#if SUN
out vec3 vInScenery;
#endif
#if DECAL
out vec3 vUnposed;
#endif

// A wave of period 1 between -1 and 1, far cheaper than a sine.
vec2 wave(vec2 phase)
{
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 wind(vec3 at)
{
    vec2 gust = wave(vec2(0.21, 0.47) * time + vec2(at.x * 0.023 + at.z * 0.017, at.z * 0.09 - at.x * 0.07));
    return vec3(gust.x * 0.75 + gust.y * 0.25, gust.y * 0.1, gust.x * 0.35 - gust.y * 0.4);
}

void main()
{
    vec3 position = aPosition, normal = aNormalAndGlow.xyz;
    float sway = aSway, glow = aNormalAndGlow.w;
#if SKINNED
    mat4x3 bones = blendBones(aBones, aWeights);
    position = bones * vec4(position, 1.0);
    normal = mat3(bones) * normal;
#endif
#if DECAL
    vUnposed = aPosition;
#endif

#if GRASS
    // Here the sway is the height above the root and the glow is the tuft's rank. Tufts also duck in front of the lens.
    float away = distance(position, eye);
    float share = LUSH_DISTANCE * LUSH_DISTANCE / (away * away) * saturate((BARE_DISTANCE - away) / (BARE_DISTANCE * 0.25));
    float grown = saturate((1.0 - glow / max(share, 1e-4)) * 3.0) * saturate(away * 0.35 - 0.2);
    position.y -= sway * (1.0 - grown) * 1.1;
    sway *= sway * grown * 0.16 / (0.5 + sway * 0.5);
    glow = 0.0;
#elif SCATTERED
    position = aPlace + turned(position, aRotation) * aScale;
    normal = turned(normal, aRotation);
    sway *= aScale;

    // Foliage, which is whatever sways, is cut out of a tube in front of the lens, so that it never hides the player.
    vec3 ahead = vec3(worldToClip[0].w, worldToClip[1].w, worldToClip[2].w), offset = position - eye;
    float depth = dot(offset, ahead);
    gl_ClipDistance[0] = sway > 0.0 ? max(length(offset - ahead * depth) - 2.4, depth - 5.2) : 1.0;
#elif !SPECK
    mat3 turn = mat3(uPose);
    position = (uPose * vec4(position, 1.0)).xyz;
    normal = turn * (normal / max(vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2])), 1e-12));
#endif

    vPosition = position + wind(position) * sway;
    vNormalAndGlow = vec4(normal, glow);
    vColour = aColour * uTint;
#if SCATTERED
    vColour *= aTint;
#endif
#if SUN
    // Shadows are looked up a little off the surface, on the side of the sun.
    vec3 off = normal * inversesqrt(dot(normal, normal) + 1e-20) * sceneryTexelInWorld * 0.5;
    vInScenery = (worldToScenery * vec4(vPosition + (dot(normal, toSun) < 0.0 ? -off : off), 1.0)).xyz;
#endif
    gl_Position = worldToClip * vec4(vPosition, 1.0);
}
