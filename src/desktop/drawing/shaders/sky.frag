in vec3 vDirection;
out vec4 oColour;

uniform sampler2D uNoise;

void main()
{
    vec3 direction = normalize(vDirection);
    vec2 overhead = direction.xz / (abs(direction.y) + 0.3);
    float cloud = smoothstep(0.5, 0.72, texture(uNoise, overhead * 0.16 + time * 0.0012).r) * smoothstep(0.12, 0.5, direction.y);
    vec3 colour = mix(airColour(direction), mix(horizon.rgb, vec3(1.0), 0.75), cloud * 0.75);
    float sun = smoothstep(0.985, 1.0, dot(direction, toSun));
    oColour = vec4(colour + sunColour * (sun * sun * sun), 1.0);
}
