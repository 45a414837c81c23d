#ifdef VertexStage

layout(location = 0) in vec3 position;
layout(location = 4) in vec4 rig;
uniform vec2 shift;

const float MetresBehind = 0.6;

void main()
{
    vec4 clip = toClip * vec4(fromEye(placement(rig), position), 1.0);
    emitUpright(vec4(clip.xy + shift * clip.w, clip.z * clip.w / (abs(clip.w) + MetresBehind), clip.w));
}

#else

uniform vec4 tint;
out vec4 pixel;

void main()
{
    pixel = vec4(tint.rgb * tint.a, tint.a);
}

#endif
