// What holds for a whole frame; laid out as FrameUniforms.Block is.
// Colours are as they look on screen. Light is their square, so that it adds up as real light does.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowProjection;
    vec4 eye;
    vec4 viewRight;   // The three span the view one metre ahead.
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 sunGlow;
    vec4 shadowBall;  // Its centre, and one over its radius squared.
    float hazeStart;
    float hazePerMetre;
    float shadowTexelMetres;
    float shadowMapSize;
    float clouds;
    float stars;
    float seconds;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }
