uniform vec4 materialColor;
uniform vec4 textureTiling;
uniform vec3 emission;
uniform vec2 smoothnessAndGlow;
uniform bool isAdditive;
uniform bool receivesShadows;
uniform sampler2D picture;
