between vec4 paint;
between vec2 place;

#ifdef VertexStage

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
uniform vec2 pictureSize;
// 1 where the target's rows count from the top, -1 where they count from the bottom.
uniform float rowStep;

void main()
{
    paint = vec4(colour.rgb * colour.a, colour.a);
    place = uv;
    vec2 clip = position / pictureSize * 2.0 - 1.0;
    emit(vec4(clip.x, clip.y * rowStep, 0.5, 1.0));
}

#else

uniform float greying, covering;
out vec4 pixel;

void main()
{
    vec4 colour = paint;
#ifdef Textured
    colour *= texture(Picture, place);
#endif
    float grey = dot(colour.rgb, vec3(0.299, 0.587, 0.114));
    pixel = vec4(mix(colour.rgb, vec3(grey), greying), colour.a * covering);
}

#endif
