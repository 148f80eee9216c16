// Temporal anti-aliasing: each frame is drawn a fraction of a pixel off, and blended into the history of the pixels
// it shows, found again where they were a frame ago. The history is held within the colours round the pixel now,
// so that what has moved or been uncovered leaves no ghost.
#ifdef VERTEX
#include screen

void main() { coverScreen(); }

#else

uniform sampler2D picture;
uniform sampler2D history;
uniform sampler2D depth;
uniform mat4 toPrevious;  // From this frame's screen and depth to the last frame's clip space.
#ifdef MOTION
uniform sampler2D motion;  // a deferred view's own, which follows moving things too
uniform vec2 jitterStep;   // how far the jitter alone moved it
#endif
uniform vec2 pixelSize;
uniform float historyWeight;  // 0 when there is no history to trust.

out vec4 pixel;

vec3 toYCoCg(vec3 c) { return vec3(dot(c, vec3(0.25, 0.5, 0.25)), dot(c, vec3(0.5, 0.0, -0.5)), dot(c, vec3(-0.25, 0.5, -0.25))); }

vec3 fromYCoCg(vec3 c) { return vec3(c.x + c.y - c.z, c.x + c.z, c.x - c.y - c.z); }

// The history between its texels by a Catmull-Rom spline, in five bilinear reads: read bilinearly, history that
// moves by a fraction of a pixel each frame would blur a little more with every one.
vec3 historyAt(vec2 at)
{
    vec2 size = vec2(textureSize(history, 0));
    vec2 position = at * size;
    vec2 center = floor(position - 0.5) + 0.5;
    vec2 f = position - center;
    vec2 w0 = f * (-0.5 + f * (1.0 - 0.5 * f));
    vec2 w1 = 1.0 + f * f * (-2.5 + 1.5 * f);
    vec2 w2 = f * (0.5 + f * (2.0 - 1.5 * f));
    vec2 w3 = f * f * (-0.5 + 0.5 * f);
    vec2 w12 = w1 + w2;
    vec2 before = (center - 1.0) / size;
    vec2 after = (center + 2.0) / size;
    vec2 between = (center + w2 / w12) / size;
    vec3 sum = texture(history, vec2(between.x, before.y)).rgb * (w12.x * w0.y);
    sum += texture(history, vec2(before.x, between.y)).rgb * (w0.x * w12.y);
    sum += texture(history, between).rgb * (w12.x * w12.y);
    sum += texture(history, vec2(after.x, between.y)).rgb * (w3.x * w12.y);
    sum += texture(history, vec2(between.x, after.y)).rgb * (w12.x * w3.y);
    float weight = w12.x * w0.y + w0.x * w12.y + w12.x * w12.y + w3.x * w12.y + w12.x * w3.y;
    return max(sum / weight, 0.0);
}

// What the neighbours round the pixel hold, in the clip's terms, and the nearest depth among them and where it is.
vec3 low, high, mean, squares;
float nearest;
ivec2 nearestOffset;

void take(vec4 color, float depthThere, ivec2 offset)
{
    vec3 c = toYCoCg(color.rgb);
    low = min(low, c);
    high = max(high, c);
    mean += c;
    squares += c * c;
    if (depthThere < nearest)
    {
        nearest = depthThere;
        nearestOffset = offset;
    }
}

// Each neighbour is read by a fixed offset from the pixel: a software renderer finds that far quicker than a texel by
// number, and the view's textures, unfiltered and held at their edges, give the same texels.
#define TAKE(x, y) take(textureOffset(picture, uv, ivec2(x, y)), textureOffset(depth, uv, ivec2(x, y)).r, ivec2(x, y))

void main()
{
    vec2 uv = gl_FragCoord.xy * pixelSize;
    vec3 now = toYCoCg(texture(picture, uv).rgb);
    low = high = mean = now;
    squares = now * now;
    nearest = texture(depth, uv).r;
    nearestOffset = ivec2(0);
    TAKE(-1, -1);
    TAKE(0, -1);
    TAKE(1, -1);
    TAKE(-1, 0);
    TAKE(1, 0);
    TAKE(-1, 1);
    TAKE(0, 1);
    TAKE(1, 1);
    // Held to the edge, as the reads were.
    ivec2 nearestAt = clamp(ivec2(gl_FragCoord.xy) + nearestOffset, ivec2(0), textureSize(picture, 0) - 1);

    // Where the nearest surface round the pixel was: edges of moving things take their own motion.
    // The sky has no layers, and moves only as the camera turns.
    uv = (vec2(nearestAt) + 0.5) * pixelSize;
    vec4 then = toPrevious * vec4(vec3(uv, nearest) * 2.0 - 1.0, 1.0);
    vec2 previous = gl_FragCoord.xy * pixelSize + (then.xy / then.w * 0.5 + 0.5 - uv);
#ifdef MOTION
    if (nearest < 1.0)
        previous = gl_FragCoord.xy * pixelSize - (texelFetch(motion, nearestAt, 0).xy - jitterStep);
#endif
    bool onScreen = all(greaterThanEqual(previous, vec2(0.0))) && all(lessThanEqual(previous, vec2(1.0)));

    // Clip to a box a little tighter than the neighbours' range, by their spread.
    mean /= 9.0;
    vec3 spread = sqrt(max(squares / 9.0 - mean * mean, 0.0));
    low = max(low, mean - spread * 1.25);
    high = min(high, mean + spread * 1.25);
    vec3 past = toYCoCg(historyAt(previous));
    past = clamp(past, low, high);

    // What moves keeps a little less of its history, which it has carried across pixels and so softened.
    float moved = length((gl_FragCoord.xy * pixelSize - previous) / pixelSize);
    float weight = onScreen ? historyWeight * (1.0 - 0.15 * clamp(moved * 0.5, 0.0, 1.0)) : 0.0;
    pixel = vec4(fromYCoCg(mix(now, past, weight)), 1.0);
}
#endif
