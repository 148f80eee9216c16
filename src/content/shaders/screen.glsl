// A corner of the one triangle that covers the screen, from -1 to 1 across it.
vec2 screenCorner() { return vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2) * 2.0 - 1.0; }

// Puts this corner of the triangle over the screen, and gives where it lies, from 0 to 1 across the view.
vec2 coverScreen()
{
    vec2 corner = screenCorner();
    gl_Position = vec4(corner, 0.0, 1.0);
    return corner * 0.5 + 0.5;
}
