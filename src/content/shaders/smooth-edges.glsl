// Anti-aliasing after the fact: follows each stair step of an edge to its ends, and blends across the edge by how
// much of the pixel the true line would have cut off. Unfiltered samples only, as filtered ones are slow in software.
#ifdef VERTEX
#include screen

void main() { coverScreen(); }

#else

const float FAINTEST_EDGE = 0.045;
const float LONGEST_STEP = 7.0;
const vec3 BRIGHTNESS = vec3(0.35, 0.5, 0.15);

uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

vec3 colorAt(vec2 offset) { return texture(picture, (gl_FragCoord.xy + offset) * pixelSize).rgb; }

float brightnessAt(vec2 offset) { return dot(colorAt(offset), BRIGHTNESS); }

void main()
{
    vec3 own = colorAt(vec2(0, 0));
    vec3 west = colorAt(vec2(-1, 0)), east = colorAt(vec2(1, 0));
    vec3 south = colorAt(vec2(0, -1)), north = colorAt(vec2(0, 1));
    mat3 near = mat3(
        brightnessAt(vec2(-1, -1)), dot(south, BRIGHTNESS), brightnessAt(vec2(1, -1)),
        dot(west, BRIGHTNESS), dot(own, BRIGHTNESS), dot(east, BRIGHTNESS),
        brightnessAt(vec2(-1, 1)), dot(north, BRIGHTNESS), brightnessAt(vec2(1, 1)));

    // From here on near[0], [1] and [2] are lines along the edge, whichever way it runs.
    const vec3 BEND = vec3(1, -2, 1);
    bool isLevel = dot(abs(near * BEND), abs(BEND)) >= dot(abs(BEND * near), abs(BEND));
    near = isLevel ? near : transpose(near);
    float here = near[1].y;
    bool isAfter = abs(near[2].y - here) > abs(near[0].y - here);
    vec3 beyond = isAfter ? near[2] : near[0];
    vec2 along = isLevel ? vec2(1, 0) : vec2(0, 1);
    vec2 across = isAfter ? along.yx : -along.yx;

    // The step ends, backwards (x) and forwards (y), where the two lines together stop looking as they do here.
    float contrast = beyond.y - here;
    float pair = beyond.y + here;
    vec2 change = near[1].xz + beyond.xz - pair;
    vec2 reach = vec2(1);
    vec2 goesOn = step(abs(change), vec2(abs(contrast) * 0.5)) * step(FAINTEST_EDGE, abs(contrast));
    do
    {
        reach += goesOn * ceil(reach * 0.45);
        vec2 back = -along * reach.x, ahead = along * reach.y;
        change.x = brightnessAt(back) + brightnessAt(back + across) - pair;
        change.y = brightnessAt(ahead) + brightnessAt(ahead + across) - pair;
        goesOn *= step(abs(change), vec2(abs(contrast) * 0.5));
    } while (dot(goesOn, step(reach, vec2(LONGEST_STEP))) > 0.0);

    // The line cuts into this pixel only if, at the nearer end, the other side's colour takes over.
    float nearerChange = reach.x < reach.y ? change.x : change.y;
    float cut = nearerChange * contrast > 0.0 ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;

    // Diagonals and specks have steps too short to measure; they are softened by how far they stand out.
    float surroundings = dot(near * vec3(1, 2, 1), vec3(1, 2, 1)) / 12.0 - here / 3.0;
    float standsOut = min(abs(surroundings - here) / max(abs(contrast), 1e-4), 1.0);
    float blend = max(cut, standsOut * standsOut * 0.5) * step(FAINTEST_EDGE, abs(contrast));

    vec3 other = isLevel ? (isAfter ? north : south) : (isAfter ? east : west);
    pixel = vec4(mix(own, other, blend), 1.0);
}
#endif
