// Put in front of every shader. "between" declares what the vertex stage hands to the fragment stage.

layout(std140) uniform View
{
    mat4 toClip, toSceneryMap, toMovingMap;
    vec4 eye, towardSun, sunLight, skyLight, groundLight, zenith, horizon;
    vec2 haze;          // where it starts; 1 / the distance that halves a colour
    vec2 shadowTexels;  // metres, in the scenery's map and in the moving things'
};

uniform sampler2D Picture;

#ifdef VertexStage

layout(std140) uniform Placements { mat4 placements[256]; };
uniform int jointCount;

// The rig is two joints, the second one's share and the glow, each a byte.
mat4 placement(vec4 rig)
{
#if defined(Skinned)
    ivec2 joints = gl_InstanceID * jointCount + ivec2(rig.xy * 255.0 + 0.5);
    return placements[joints.x] * (1.0 - rig.z) + placements[joints.y] * rig.z;
#elif defined(Instanced)
    return placements[gl_InstanceID];
#else
    return placements[0];
#endif
}

// The eye is taken off before the large and the small numbers meet, which keeps near things steady far from the origin.
vec3 fromEye(mat4 toWorld, vec3 position)
{
    return mat3(toWorld) * position + (toWorld[3].xyz - eye.xyz);
}

// Takes a position whose depth runs from 0 to 1.
void emit(vec4 clip)
{
#ifndef UnitDepth
    clip.z = 2.0 * clip.z - clip.w;
#endif
    gl_Position = clip;
}

// The same for a picture, whose top row comes first.
void emitUpright(vec4 clip)
{
    emit(vec4(clip.x, -clip.y, clip.zw));
}

#endif
