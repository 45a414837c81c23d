// Colours are sampled at the centroid: a thin face would otherwise extrapolate them into bright specks.
centroid between vec4 paint;
between vec3 seenAt;
#ifdef Textured
between vec2 place;
#endif
#ifdef Lit
centroid between vec4 lighting; // the light that no shadow hides, and the share of sunlight that the face catches
#endif
#if defined(Glossy) || defined(Lamps)
between vec3 facing;
#endif
#ifdef InSceneryShadow
between vec3 inSceneryMap;
#endif
#ifdef InMovingShadow
between vec3 inMovingMap;
#endif

#ifdef VertexStage

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal; // its fourth is the way that writing faces
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 rig;
uniform vec4 tint;
uniform float turnsToEye;

// The narrowest stroke of writing that the picture draws unbroken, in metres one metre ahead; 0 draws all.
uniform float leastStroke;

// 1 where a stroke counts as wide as it looks, narrowed by the slant at which its face is seen; 0 where its own width counts.
uniform float strokesSeenAslant;

// Untextured writing carries in its uv the way to its sign's middle, in strokes, a byte an axis, and this mark less the width of its
// strokes; the fourth of its normal is the way that its sign faces, folded.
const float WritingMark = -7.0;
const int MiddleReach = 127, FacingSteps = 7;

// Writing too fine to draw is moved this far back along the line of sight, behind what it is written on, which shows plain.
const float WritingSunk = 1.0;

// Texels by which a point is lifted off its face before it is looked up, lest the face shade itself.
const float ShadowLift = 1.6;

// A direction that stands out of a face, placed in the world.
vec3 outOf(mat3 turn, vec3 direction)
{
    vec3 scaleSquared = vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
    return normalize(turn * (direction / max(scaleSquared, 1e-12)) + 1e-12);
}

vec3 worldNormal(mat3 turn)
{
    vec3 outward = outOf(turn, normal.xyz);
    return turnsToEye * dot(outward, seenAt) > 0.0 ? -outward : outward;
}

// The way that a sign faces, unfolded from the byte that keeps it.
vec3 facingOf(float kept)
{
    int index = int(round(kept * 127.0)) + FacingSteps * (2 * FacingSteps + 2);
    vec2 square = vec2(index / (2 * FacingSteps + 1), index % (2 * FacingSteps + 1)) / float(FacingSteps) - 1.0;
    vec2 folded = vec2(square.x + square.y, square.x - square.y) / 2.0;
    return vec3(folded, 1.0 - abs(folded.x) - abs(folded.y));
}

#ifdef Lit
void light(vec3 outward, float glow)
{
    float toSun = dot(outward, towardSun.xyz);

    // Shaded walls differ a little by the way they face, which keeps their corners readable.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, outward.y * 0.35 + 0.65) * (1.0 + 0.14 * toSun + 0.08 * outward.x);
    float caught = max(toSun, 0.0);
    lighting = mix(vec4(ambient, caught * (1.35 - 0.35 * caught)), vec4(1.25, 1.25, 1.25, 0.0), glow);
#if defined(Glossy) || defined(Lamps)
    facing = outward;
#endif
#ifdef InSceneryShadow
    inSceneryMap = (toSceneryMap * vec4(eye.xyz + seenAt + outward * (ShadowLift * shadowTexels.x), 1.0)).xyz;
#endif
#ifdef InMovingShadow
    inMovingMap = (toMovingMap * vec4(eye.xyz + seenAt + outward * (ShadowLift * shadowTexels.y), 1.0)).xyz;
#endif
}
#endif

void main()
{
    mat4 toWorld = placement(rig);
    seenAt = fromEye(toWorld, position);
    paint = colour * tint;
#ifdef Textured
    place = uv;
#endif
#ifdef Lit
    light(worldNormal(mat3(toWorld)), rig.w);
#endif
    vec4 clip = toClip * vec4(seenAt, 1.0);
#ifndef Textured
    // It stays on the same pixels, so that a triangle with only some corners moved is cut by the same wall, never stretched.
    // Every corner of a sign judges by its middle and its facing, so that the sign is drawn whole or left out whole.
    if (uv.y < WritingMark + 0.5)
    {
        float stroke = WritingMark - uv.y;
        ivec3 steps = (ivec3(int(uv.x)) >> ivec3(0, 8, 16) & 255) - (MiddleReach + 1);
        vec3 middle = fromEye(toWorld, position + vec3(steps) * stroke);
        stroke *= length(toWorld[0].xyz);
        if (strokesSeenAslant > 0.0)
            stroke *= abs(dot(outOf(mat3(toWorld), facingOf(normal.w)), normalize(middle)));
        if (stroke < leastStroke * (toClip * vec4(middle, 1.0)).w)
            clip = toClip * vec4(seenAt * (1.0 + WritingSunk / max(length(seenAt), 1e-3)), 1.0);
    }
#endif
    emitUpright(clip);
}

#else

const int Opaque = 0, Additive = 2;

uniform sampler2DShadow SceneryShadows, MovingShadows;
uniform float gloss, hazing;
uniform int blending;
#ifdef Lamps
// Only the lamps that reach what is drawn, each as its place from the eye with 1 / its range squared, then its light.
uniform vec4 lamps[8];
#if defined(FourLamps)
const int LampCount = 4;
#elif defined(ThreeLamps)
const int LampCount = 3;
#elif defined(TwoLamps)
const int LampCount = 2;
#else
const int LampCount = 1;
#endif
#endif
out vec4 pixel;

// A tent three texels wide, from four filtered taps.
float softShadow(sampler2DShadow map, vec3 at)
{
    vec2 size = vec2(textureSize(map, 0));
    vec2 texel = floor(at.xy * size + 0.5);
    vec2 part = at.xy * size + 0.5 - texel;
    vec2 before = 3.0 - 2.0 * part, after = 1.0 + 2.0 * part;
    vec2 low = (texel - 1.5 + (2.0 - part) / before) / size, high = (texel + 0.5 + part / after) / size;
    return (before.y * (before.x * texture(map, vec3(low, at.z)) + after.x * texture(map, vec3(high.x, low.y, at.z))) +
        after.y * (before.x * texture(map, vec3(low.x, high.y, at.z)) + after.x * texture(map, vec3(high, at.z)))) / 16.0;
}

// Leaves the middle tones alone and rolls the bright ones off toward white.
vec3 toned(vec3 light)
{
    vec3 over = max(light - 0.6, 0.0);
    return sqrt(max(light - over + over / (1.0 + 2.0 * over), 0.0));
}

#ifdef Lit
float sunlight()
{
    float sun = lighting.w;
#if defined(InSceneryShadow) && defined(SoftShadows)
    sun *= softShadow(SceneryShadows, inSceneryMap);
#elif defined(InSceneryShadow)
    sun *= texture(SceneryShadows, inSceneryMap);
#endif
#ifdef InMovingShadow
    sun *= texture(MovingShadows, inMovingMap);
#endif
    return sun;
}

#ifdef Glossy
float highlight(vec3 towardLight)
{
    float aligned = max(dot(normalize(facing), normalize(towardLight - normalize(seenAt))), 0.0);
    return gloss * aligned / (40.0 - 39.0 * aligned);
}

vec3 skySheen()
{
    float grazing = 1.0 - abs(dot(normalize(facing), normalize(seenAt)));
    return skyLight.rgb * gloss * (0.04 + 0.35 * grazing * grazing * grazing);
}
#endif

vec3 lit(vec3 colour)
{
    vec3 sun = sunLight.rgb * sunlight();
    vec3 light = lighting.rgb + sun;
    vec3 shine = vec3(0.0);
#ifdef Glossy
    shine = sun * highlight(towardSun.xyz) + skySheen();
#endif
#ifdef Lamps
    for (int lamp = 0; lamp < LampCount; lamp++)
    {
        vec4 place = lamps[2 * lamp];
        vec3 toward = place.xyz - seenAt;
        float reach = max(1.0 - dot(toward, toward) * place.w, 0.0);
        toward *= inversesqrt(dot(toward, toward) + 1e-6);
        vec3 arriving = lamps[2 * lamp + 1].rgb * (reach * reach * max(dot(facing, toward), 0.0));
        light += arriving;
#ifdef Glossy
        shine += arriving * highlight(toward);
#endif
    }
#endif
    return toned(colour * colour * light + shine);
}
#endif

void main()
{
    vec4 colour = paint;
#ifdef Textured
    vec4 texel = texture(Picture, place);
    colour *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#endif
#ifdef Lit
    colour.rgb = lit(colour.rgb);
#endif
    float clearness = exp2(-max(length(seenAt) - haze.x, 0.0) * haze.y * hazing);
    colour.rgb = mix(blending == Additive ? vec3(0.0) : horizon.rgb, colour.rgb, clearness);
    pixel = blending == Opaque ? vec4(colour.rgb, 1.0) : vec4(colour.rgb * colour.a, blending == Additive ? 0.0 : colour.a);
}

#endif
