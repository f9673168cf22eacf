// One triangle at the far plane that covers the picture, whose places run from 0 to 1.
#ifdef VertexStage
out vec2 place;

void main()
{
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(place * 2.0 - 1.0, 1.0, 1.0);
}
#else
in vec2 place;
out vec4 result;
uniform sampler2D picture;
#endif
