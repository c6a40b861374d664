out vec4 oColour;

uniform sampler2D uPicture;
uniform vec4 uPixel;

vec4 colourAt(vec2 offset) { return texture(uPicture, (gl_FragCoord.xy + offset) * uPixel.xy); }

float brightness(vec4 colour) { return dot(colour.rgb, vec3(0.3, 0.55, 0.15)); }

void main()
{
    vec4 corners = vec4(
        brightness(colourAt(vec2(-0.5, -0.5))), brightness(colourAt(vec2(0.5, -0.5))),
        brightness(colourAt(vec2(-0.5, 0.5))), brightness(colourAt(vec2(0.5, 0.5))));
    vec2 along = vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w);

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -3.0, 3.0);
    vec4 near = (colourAt(along * 0.17) + colourAt(along * -0.17)) * 0.5;
    vec4 far = (colourAt(along * 0.5) + colourAt(along * -0.5)) * 0.5;

    // A far look that has left the edge finds a brightness that does not belong here, and is dropped.
    vec4 blend = (near + far) * 0.5;
    vec2 low = min(corners.xy, corners.zw), high = max(corners.xy, corners.zw);
    float found = brightness(blend);
    oColour = found < min(low.x, low.y) || found > max(high.x, high.y) ? near : blend;
}
