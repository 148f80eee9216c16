// A mesh's vertex, as GpuMesh lays it out, and where each copy of the mesh stands.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec2 inGlossGlow;

#ifdef MOVING
// Half as many copies to a call, so that where they stood a frame ago fits beside where they stand.
uniform mat4 placements[MAX_COPIES / 2];
uniform mat4 previousPlacements[MAX_COPIES / 2];
#else
uniform mat4 placements[MAX_COPIES];
#endif
