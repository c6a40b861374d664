layout(location = 0) in vec3 aPosition;
layout(location = 4) in uvec4 aBones;
layout(location = 5) in vec4 aWeights;
layout(location = 6) in vec3 aPlace;
layout(location = 7) in vec4 aRotation;
layout(location = 8) in float aScale;

uniform mat4 uToClip;

void main()
{
    vec3 position = aPosition;
#if SKINNED
    position = blendBones(aBones, aWeights) * vec4(position, 1.0);
#elif SCATTERED
    position = aPlace + turned(position, aRotation) * aScale;
#endif
    gl_Position = uToClip * (uPose * vec4(position, 1.0));
}
