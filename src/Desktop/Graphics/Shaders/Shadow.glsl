#ifdef VertexStage

layout(location = 0) in vec3 position;
layout(location = 4) in vec4 rig;
uniform mat4 toMap;

void main()
{
    vec4 mapped = toMap * (placement(rig) * vec4(position, 1.0));
    emit(vec4(mapped.xy * 2.0 - 1.0, mapped.z, 1.0));
}

#else

void main()
{
}

#endif
