// Subpixel morphological anti-aliasing, in three passes. EDGES marks where brightness jumps between a pixel and its
// neighbour to the left or below. WEIGHTS follows each marked edge to both of its ends, reads from the edges that
// cross it there which way the stair step goes, rebuilds the true line through the steps' middles, and keeps how
// much of each pixel lies across it. BLEND mixes every pixel with its neighbours by those areas.
#ifdef VERTEX
#include screen

void main() { coverScreen(); }

#else

uniform sampler2D picture;
uniform sampler2D edges;
uniform sampler2D weights;

out vec4 pixel;

const vec3 BRIGHTNESS = vec3(0.299, 0.587, 0.114);
const float THRESHOLD = 0.08;

// Brightness jumps that are less than half the strongest jump next to them are left alone, being detail.
const float LOCAL_CONTRAST = 2.0;
const int LONGEST_SEARCH = 16;

ivec2 last() { return textureSize(picture, 0) - 1; }

float brightnessAt(ivec2 at) { return dot(texelFetch(picture, clamp(at, ivec2(0), last()), 0).rgb, BRIGHTNESS); }

#ifdef EDGES
void main()
{
    ivec2 p = ivec2(gl_FragCoord.xy);
    float here = brightnessAt(p);
    vec2 jump = abs(here - vec2(brightnessAt(p - ivec2(1, 0)), brightnessAt(p - ivec2(0, 1))));
    vec2 marked = step(THRESHOLD, jump);
    if (dot(marked, vec2(1.0)) == 0.0)
    {
        pixel = vec4(0.0);
        return;
    }
    float right = abs(here - brightnessAt(p + ivec2(1, 0)));
    float top = abs(here - brightnessAt(p + ivec2(0, 1)));
    float farLeft = abs(brightnessAt(p - ivec2(1, 0)) - brightnessAt(p - ivec2(2, 0)));
    float farBelow = abs(brightnessAt(p - ivec2(0, 1)) - brightnessAt(p - ivec2(0, 2)));
    float strongest = max(max(max(jump.x, jump.y), max(right, top)), max(farLeft, farBelow));
    marked *= step(strongest, LOCAL_CONTRAST * jump);
    pixel = vec4(marked, 0.0, 1.0);
}
#endif

#ifdef WEIGHTS
vec2 edgeAt(ivec2 at) { return texelFetch(edges, clamp(at, ivec2(0), last()), 0).rg; }

// How far a run of edges goes on from p in a direction before it stops.
int reach(ivec2 p, ivec2 step, int channel)
{
    int distance = 0;
    for (int i = 1; i <= LONGEST_SEARCH; i++)
    {
        if (edgeAt(p + step * i)[channel] < 0.5)
            break;
        distance = i;
    }
    return distance;
}

// The line's height at a point of the run: towards this pixel's side is positive.
float lineAt(float x, float length, float start, float end)
{
    if (start != 0.0 && end != 0.0 && sign(start) == sign(end))
        return x < length * 0.5 ? start * (1.0 - 2.0 * x / length) : end * (2.0 * x / length - 1.0);
    return mix(start, end, x / length);
}

// How a stair step turns at one end: into this pixel's row, into the other one, or neither.
float turn(ivec2 boundary, ivec2 across, int channel)
{
    bool own = edgeAt(boundary)[channel] > 0.5;
    bool other = edgeAt(boundary + across)[channel] > 0.5;
    return own == other ? 0.0 : (own ? 0.5 : -0.5);
}

// For the edge that p has along one axis: how much of p takes the other side's colour, and how much the other takes.
vec2 areas(ivec2 p, ivec2 along, ivec2 across, int channel, int crossing)
{
    int back = reach(p, -along, channel);
    int ahead = reach(p, along, channel);
    float length = float(back + ahead + 1);
    float start = turn(p - along * back, across, crossing);
    float end = turn(p + along * (ahead + 1), across, crossing);
    vec2 result = vec2(0.0);
    for (int i = 0; i < 4; i++)
    {
        float height = lineAt(float(back) + (float(i) + 0.5) * 0.25, length, start, end);
        result += vec2(max(height, 0.0), max(-height, 0.0)) * 0.25;
    }
    return result;
}

void main()
{
    ivec2 p = ivec2(gl_FragCoord.xy);
    vec2 marked = edgeAt(p);
    vec4 result = vec4(0.0);
    if (marked.g > 0.5)
        result.rg = areas(p, ivec2(1, 0), ivec2(0, -1), 1, 0);
    if (marked.r > 0.5)
        result.ba = areas(p, ivec2(0, 1), ivec2(-1, 0), 0, 1);
    pixel = result;
}
#endif

#ifdef BLEND
vec3 colorAt(ivec2 at) { return texelFetch(picture, clamp(at, ivec2(0), last()), 0).rgb; }

void main()
{
    ivec2 p = ivec2(gl_FragCoord.xy);
    vec4 own = texelFetch(weights, p, 0);
    float fromBelow = own.r;
    float fromLeft = own.b;
    float fromAbove = texelFetch(weights, min(p + ivec2(0, 1), last()), 0).g;
    float fromRight = texelFetch(weights, min(p + ivec2(1, 0), last()), 0).a;
    vec3 here = colorAt(p);
    float total = fromBelow + fromLeft + fromAbove + fromRight;
    vec3 mixed = here * (1.0 - min(total, 1.0));
    if (total > 0.0)
    {
        vec3 others = colorAt(p - ivec2(0, 1)) * fromBelow + colorAt(p - ivec2(1, 0)) * fromLeft
            + colorAt(p + ivec2(0, 1)) * fromAbove + colorAt(p + ivec2(1, 0)) * fromRight;
        mixed += others * (min(total, 1.0) / total);
    }
    pixel = vec4(mixed, 1.0);
}
#endif
#endif
