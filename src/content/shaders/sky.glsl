// Whatever no solid surface covers.
#include frame

varying vec3 ray;

#ifdef VERTEX
#include screen

void main()
{
    vec2 corner = screenCorner();
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
}

#else
#include atmosphere

out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    vec3 sky = skyGradient(direction);
    float fromSun = length(direction - toSun.xyz);
    float disc = saturate((0.03 - fromSun) * 400.0) + 0.6 / (1.0 + fromSun * fromSun * 200.0);
    pixel = vec4(sky + sunGlow.rgb * (disc * toSun.w * saturate(direction.y * 30.0)), 1.0);
}
#endif
