in vec3 vPosition;
in vec4 vNormalAndGlow;
in vec4 vColour;
#if SUN
in vec3 vInScenery;
#endif
#if DECAL
in vec3 vUnposed;
#endif
out vec4 oColour;

uniform vec4 uFinish; // gloss, grain, whether it is a sheet, whether it is solid
uniform vec4 uDecal;
uniform sampler2D uNoise;
uniform sampler2DShadow uSceneryShadow, uFigureShadow;

const float AMBIENT_STRENGTH = 0.86;
const float SUN_STRENGTH = 0.95;
const float LAMP_STRENGTH = 1.5;

#if SUN
// The share of the sun that reaches this point. Look-ups are the dearest thing here, so there are no more than will show.
float sunlight(float away)
{
    vec3 inFigures = vInScenery * figuresScale + figuresOffset;
#if GRASS
    float scenery = texture(uSceneryShadow, vInScenery), figures = texture(uFigureShadow, inFigures);
#else
    vec3 a = vec3(0.92, 0.25, 0.0) * sceneryTexel, b = vec3(-0.67, 0.67, 0.0) * sceneryTexel, c = vec3(0.4, 0.4, 0.0) * figureTexel;
    float scenery = (texture(uSceneryShadow, vInScenery + a) + texture(uSceneryShadow, vInScenery + b)
        + texture(uSceneryShadow, vInScenery - a - b)) / 3.0;
    float figures = (texture(uFigureShadow, inFigures + c) + texture(uFigureShadow, inFigures - c)) / 2.0;
#endif
    vec2 offCentre = abs(inFigures.xy - 0.5);
    figures = mix(1.0, figures, saturate((0.5 - max(offCentre.x, offCentre.y)) * 10.0));
    return mix(scenery, farSunlight, smoothstep(0.65, 0.95, away / shadowDistance)) * figures;
}
#endif

// The soft dark under a creature, which sets it on the ground where there is no sun to give it a shadow.
float openness()
{
    float open = 1.0;
#if !SKINNED
    for (int i = 0; i < MOST_BODIES; i++)
    {
        vec3 toBody = bodies[i].xyz - vPosition;
        float near = saturate(1.0 - dot(toBody, toBody) * bodies[i].w);
        open -= near * near * near * 0.8;
    }
#endif
    return max(open, 0.3);
}

// A narrow highlight, without the cost of a power.
float highlight(vec3 normal, vec3 toLight, vec3 toEye, float tightness)
{
    float peak = saturate(1.0 - (1.0 - dot(normal, normalize(toLight + toEye))) * tightness);
    return peak * peak * peak;
}

vec3 shade(vec3 paint, vec3 toEye, float away, inout float opacity)
{
    vec3 normal = normalize(vNormalAndGlow.xyz);
#if !GRASS && !SCATTERED
    // Blades and leaves keep their normals, so that they are as bright from behind.
    normal = gl_FrontFacing ? normal : -normal;
#endif

#if GRAIN
    vec3 lean = abs(normal);
    vec2 spot = lean.y > 0.6 ? vPosition.xz : vec2(lean.x > lean.z ? vPosition.z : vPosition.x, vPosition.y * 0.4);
#if WOOL
    // Rows of slanting stitches, which fade before they grow smaller than a pixel.
    vec2 knit = (lean.y > 0.6 ? spot : spot.yx * vec2(2.5, 1.0)) * vec2(3.4, 2.2);
    float across = abs(fract(knit.y) * 2.0 - 1.0), along = abs(fract(knit.x + across * 0.9) * 2.0 - 1.0), rib = abs(across * 2.0 - 1.0);
    vec2 sharp = clamp(1.25 - fwidth(knit) * vec2(2.6, 4.5), 0.0, 1.0);
    paint *= 1.0 + (0.33 - along * along) * 0.2 * min(sharp.x, sharp.y + 0.3) + (0.25 - rib * rib * rib) * 0.17 * sharp.y;
#elif WOOD
    spot *= vec2(0.22, 6.5);
#endif
    vec2 mottle = texture(uNoise, spot * 0.043).rg - 0.5;
    float grain = (mottle.r * 0.42 + mottle.g * 0.3 * saturate(1.3 - away * 0.02)) * uFinish.y;
    paint *= 1.0 + grain * vec3(1.1, 1.0, 0.75);
#endif
#if DECAL
    float patches = texture(uNoise, (vUnposed.xz + vUnposed.y * 0.4) * 0.22).r;
#if SCATTERED
    // What never moves gathers an even cap.
    float coat = smoothstep(0.0, 0.08, normal.y * 1.3 + (patches - 0.5) * 0.55 + uDecal.a * 1.4 - 1.75);
#else
    float coat = smoothstep(0.0, 0.14, normal.y * 0.5 + (patches - 0.5) * 1.1 + uDecal.a * 0.95 - 0.85) * sign(uDecal.a);
#endif
    paint = mix(paint, uDecal.rgb, coat);
#endif
#if WATER
    vec4 swell = texture(uNoise, vPosition.xz * 0.021 + time * vec2(0.011, 0.007));
    vec4 ripple = texture(uNoise, vPosition.zx * 0.047 - time * vec2(0.016, 0.009));
    vec2 slope = swell.ba + ripple.ab - 1.0;
    normal = normalize(normal + vec3(slope.x, 0.0, slope.y) * 0.2);
    paint += (1.0 - smoothstep(0.0, 0.07, abs(swell.b - ripple.b))) * smoothstep(0.4, 0.8, ripple.a) * 0.16;
#endif

    vec3 ambient = mix(equatorLight, normal.y > 0.0 ? skyLight : groundLight, abs(normal.y)) * AMBIENT_STRENGTH;
    float open = openness();
    vec3 light = ambient * open, shine = vec3(0.0);
    float edge = 1.0 - saturate(dot(normal, toEye));
    edge *= edge * edge;

#if SUN
    // Leaves let the sun through, and at a shadow's edge the light turns warm, as it does in clay and fur.
    float facing = dot(normal, toSun);
    float sun = sunlight(away);
    float lit = saturate(max(facing, -facing * 0.6 * uFinish.z));
    lit = lit * (1.6 - 0.6 * lit) * sun;
    light += sunColour * (lit * SUN_STRENGTH + vec3(0.2, 0.06, -0.04) * (lit * (1.0 - lit)));
#if GLOSS
    shine += sunColour * (highlight(normal, toSun, toEye, 14.0) * uFinish.x * lit);
#elif WATER
    shine += sunColour * (highlight(normal, toSun, toEye, 70.0) * 1.5 * sun);
#endif
#endif

#if LAMPS
    for (int i = 0; i < int(lampCount); i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - vPosition;
        float squared = dot(toLamp, toLamp);
        float strength = saturate(1.0 - squared * lampPlaces[i].w);
        float towards = saturate(dot(normal, toLamp) * inversesqrt(squared + 1e-4) * 0.7 + 0.3);
        light += lampColours[i].rgb * (strength * strength * strength * towards * open * LAMP_STRENGTH);
    }
#endif

#if GLOSS
    shine += skyLight * ((highlight(normal, vec3(0.0, 1.0, 0.0), toEye, 9.0) * 0.45 + edge * 0.3) * uFinish.x);
#endif
#if WATER
    vec3 mirrored = airColour(reflect(-toEye, normal));
    shine += mirrored * mirrored * (0.04 + edge * 0.5);
    light *= 1.0 - edge * 0.5;
    opacity = mix(opacity, 1.0, edge * saturate(opacity * 2.0));
#elif !GRASS
    // A rim sets round things off from what is behind them. Level ground is always seen edge-on, and gets none.
    light += (ambient + sunColour * 0.35) * (edge * (1.0 - normal.y * normal.y) * 0.7);
#endif

    vec3 colour = sqrt(paint * paint * mix(light, vec3(1.0), vNormalAndGlow.w) + shine);

    // What would be too bright rolls off gently, and so keeps its hue and its shape.
    vec3 excess = max(colour - 0.82, 0.0);
    return colour - excess + excess / (1.0 + excess * 3.2);
}

void main()
{
    vec3 toEye = eye - vPosition;
    float away = length(toEye);
    toEye /= away;
    vec3 colour = vColour.rgb;
    float opacity = vColour.a;

#if SPECK
    // The normal holds the place on the speck, and how much of a sparkle it is.
    vec2 spot = abs(vNormalAndGlow.xy);
    float reach = mix(length(spot), sqrt(spot.x) + sqrt(spot.y) - 0.1, vNormalAndGlow.z);
    opacity *= 1.0 - smoothstep(0.55, 1.0, reach);
#elif UNLIT && SCATTERED
    // A sunbeam thins out as one walks into it, or it would fog the whole picture.
    opacity *= saturate(away * 0.07 - 0.3);
#elif !UNLIT
    colour = shade(colour, toEye, away, opacity);
#endif

    float fog = saturate((away - fogStart) * fogPerUnit);
    colour = mix(colour, airColour(-toEye), fog * (1.0 + fog - fog * fog));
    opacity = max(opacity, uFinish.w);
    oColour = vec4(colour * opacity, opacity);
}
