// From a point on a surface to its colour. It asks nothing about where the point came from.
#include atmosphere
#ifdef SHADOWS
#include shadows
#endif

struct Point
{
    vec3 position;
    vec3 normal;
    vec3 color;
    vec3 emission;
    float smoothness;
    bool receivesShadows;
};

// A highlight that is tighter and brighter on a smoother surface, with a faint sheen round it.
float glint(vec3 mirrored, vec3 toLight, float smoothness)
{
    float tightness = 4.0 + 240.0 * smoothness * smoothness * smoothness;
    float near = 1.0 / (1.0 + tightness * (1.0 - dot(mirrored, toLight)));
    return near * (near + 0.12) * smoothness * smoothness * 1.1;
}

#ifdef LAMPS
uniform int lampCount;

// Three to a lamp: position and one over its range squared; light and cone offset; direction scaled by the cone's edge.
uniform vec4 lamps[3 * MAX_LAMPS];

void addLamps(Point point, vec3 mirrored, inout vec3 light, inout vec3 shine)
{
    for (int i = 0; i < lampCount; i++)
    {
        vec4 place = lamps[3 * i];
        vec4 color = lamps[3 * i + 1];
        vec3 toLamp = place.xyz - point.position;
        float squared = max(dot(toLamp, toLamp), 1e-4);
        toLamp *= inversesqrt(squared);

        float reach = saturate(1.0 - squared * place.w);
        float strength = reach * reach / (1.0 + 4.0 * squared * place.w);
        float cone = saturate(color.w - dot(toLamp, lamps[3 * i + 2].xyz));
        float facing = dot(point.normal, toLamp);
        vec3 arriving = color.rgb * (strength * cone * cone);
        light += arriving * max(facing, 0.0);
        shine += arriving * (glint(mirrored, toLamp, point.smoothness) * saturate(facing * 8.0));
    }
}
#endif

// How much of its surroundings a surface mirrors, seen along a view direction.
float mirroring(vec3 normal, vec3 view, float smoothness)
{
    float grazing = 1.0 - saturate(-dot(view, normal));
    grazing *= grazing;
    return smoothness * smoothness * (0.16 + 0.6 * grazing * grazing);
}

// What a surface mirrors when nothing near is in the way: the sky, and the ground below the horizon.
// The ground is mirrored much darker than the sky: the line between them is what makes a curved panel look polished.
vec3 surroundings(vec3 mirrored, vec3 normal)
{
    float skyward = saturate(mirrored.y * 16.0 + normal.y * 5.0 + 1.0);
    return mix(horizon.rgb * 0.27, skyGradient(mirrored), skyward);
}

// Returns the surface's own colour; what it mirrors comes apart, as glass shows that however clear it is.
vec3 shade(Point point, vec3 view, out vec3 shine, out float mirror)
{
    float facing = max(dot(point.normal, toSun.xyz), 0.0);
    float sun = 1.0;
#ifdef SHADOWS
    if (point.receivesShadows)
        sun = sunReaching(point.position, point.normal);
#endif

    // The sky is a little brighter on one side, so that walls in the shade do not all come out alike.
    vec3 light = mix(groundLight.rgb, skyLight.rgb, point.normal.y * 0.5 + 0.5);
    light *= 1.0 + dot(point.normal.xz, vec2(0.17, -0.05));
    light += sunLight.rgb * (facing * sun);

    vec3 mirrored = reflect(view, point.normal);
    mirror = mirroring(point.normal, view, point.smoothness);
    shine = surroundings(mirrored, point.normal) * mirror;
    shine += sunLight.rgb * (glint(mirrored, toSun.xyz, point.smoothness) * sun * saturate(facing * 8.0));

#ifdef LAMPS
    addLamps(point, mirrored, light, shine);
#endif
    return point.color * sqrt(light) * (1.0 - mirror) + point.emission;
}
