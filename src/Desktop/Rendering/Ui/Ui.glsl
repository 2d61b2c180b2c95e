// The UI: plain colour, a PICTURE, or a GLYPH from the atlas. Positions arrive in clip space.

flat VARYING vec4 tint;
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 pictureAt;
layout(location = 3) in vec4 color;

void main()
{
    gl_Position = vec4(position, 1.0);
    tint = vec4(color.rgb * color.a, color.a);
    uv = pictureAt;
}

#else
uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef PICTURE
    result = tint * texture(picture, uv);
#elif defined(GLYPH)
    result = tint * texture(picture, uv).r;
#else
    result = tint;
#endif
}
#endif
