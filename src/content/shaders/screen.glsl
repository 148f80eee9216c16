// A corner of the one triangle that covers the screen, from -1 to 1 across it.
vec2 screenCorner() { return vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2) * 2.0 - 1.0; }
