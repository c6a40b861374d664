layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;

uniform mat4 uToClip;

out vec2 vUv;
out vec4 vTint;

void main()
{
    vUv = aUv;
    vTint = aTint;
    gl_Position = uToClip * vec4(aPosition, 1.0);
}
