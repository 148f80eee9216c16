// A solid material's attributes, kept for lighting later: what surface.glsl would light at once, and how far each
// point has moved on screen since the frame before, by the camera's motion and its own.
#include frame
#include material

uniform mat4 previousViewProjection;

varying vec4 nowOnScreen;
varying vec4 thenOnScreen;
#include surface-parts

#ifdef VERTEX
void main()
{
    mat4 placement = placements[gl_InstanceID];
    vec4 world = placement * vec4(inPosition, 1.0);
    gl_Position = nowOnScreen = viewProjection * world;
#ifdef MOVING
    thenOnScreen = previousViewProjection * (previousPlacements[gl_InstanceID] * vec4(inPosition, 1.0));
#else
    thenOnScreen = previousViewProjection * world;
#endif
    passSurface(placement);
}

#else

layout(location = 0) out vec4 albedo;
layout(location = 1) out vec4 normalSmoothness;
layout(location = 2) out vec4 glowing;
layout(location = 3) out vec2 motion;

void main()
{
    vec4 base = surfaceColor();

#ifdef LIT
    albedo = vec4(base.rgb, receivesShadows ? 1.0 : 0.0);
    normalSmoothness = vec4(facingNormal(), glossGlow.x);
    glowing = vec4(emission + base.rgb * glossGlow.y, 0.0);
#else
    albedo = vec4(0.0);
    normalSmoothness = vec4(0.0);
    glowing = vec4(base.rgb + emission, 0.0);
#endif

    // A point that was behind the camera a frame ago has no place on the last picture to come from.
    vec2 now = nowOnScreen.xy / nowOnScreen.w;
    vec2 then = thenOnScreen.w > 1e-4 ? thenOnScreen.xy / thenOnScreen.w : now;
    motion = (now - then) * 0.5;
}
#endif
