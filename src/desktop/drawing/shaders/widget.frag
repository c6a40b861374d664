in vec2 vUv;
in vec4 vTint;
out vec4 oColour;

uniform sampler2D uPicture;

void main()
{
    oColour = texture(uPicture, vUv) * vTint;
}
