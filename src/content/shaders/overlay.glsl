// The user interface, in screen points.
varying vec4 color;
varying vec2 uv;

#ifdef VERTEX
#include mesh

uniform vec2 screenSize;

void main()
{
    gl_Position = vec4(inPosition.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    color = inColor;
    uv = inUv;
}

#else

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = texture(picture, uv) * vec4(color.rgb * color.a, color.a);
}
#endif
