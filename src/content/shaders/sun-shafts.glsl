// Shafts of sunlight round whatever stands against the sun. MASK keeps the open sky near the sun at a quarter of
// the view's size; RAYS smears it towards the sun in steps; ADD lays it over the picture in the sun's colour.
#include frame

#ifdef VERTEX
#include screen

varying vec2 uv;

void main() { uv = coverScreen(); }

#else

varying vec2 uv;

uniform sampler2D picture;
uniform sampler2D depth;
uniform sampler2D shafts;
uniform vec3 sunOnScreen;  // Where the sun is, from 0 to 1 across the view; z is how much it faces the camera.
uniform float aspect;
uniform float reach;       // Of each smear, as a share of the way to the sun.
uniform float strength;

out vec4 pixel;

#ifdef MASK
void main()
{
    float open = step(0.99999, texture(depth, uv).r);
    vec2 fromSun = (uv - sunOnScreen.xy) * vec2(aspect, 1.0);
    float near = clamp(1.0 - length(fromSun) * 2.5, 0.0, 1.0);
    pixel = vec4(vec3(open * near * near), 1.0);
}
#endif

#ifdef RAYS
const int STEPS = 12;

void main()
{
    vec2 toSun = (sunOnScreen.xy - uv) * reach / float(STEPS);
    vec3 sum = vec3(0.0);
    float weight = 1.0;
    vec2 at = uv;
    for (int i = 0; i < STEPS; i++)
    {
        sum += texture(shafts, at).rgb * weight;
        weight *= 0.93;
        at += toSun;
    }
    pixel = vec4(sum / float(STEPS) * 1.6, 1.0);
}
#endif

#ifdef ADD
void main()
{
    vec3 light = texture(shafts, uv).rgb * sunGlow.rgb * (strength * sunOnScreen.z);
    vec3 color = texture(picture, uv).rgb;
    pixel = vec4(color + light * (1.0 - color), 1.0);
}
#endif
#endif
