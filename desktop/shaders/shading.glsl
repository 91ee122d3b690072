#include lights

// How many of the lights may shine: those after them are dark, and a loop that skips them saves each pixel its work.
#ifndef SHINING
#define SHINING LIGHTS
#endif

struct Surface {
    vec3 position, normal, albedo;
    float roughness;
    float substance; // metallic above 0, subsurface below
    float openness;  // 1 in the open, less in a crease
};

uniform vec3 uSky;
uniform vec3 uGround;
uniform float uReflections;

uniform sampler2D uShadowMap;
uniform mat4 uToShadow;
uniform vec2 uShadow; // strength; the width of a texel one unit from the light

const vec3 BLOOD = vec3(1.0, 0.32, 0.2);
// The share of the key light that its lit surroundings throw back. It lets shadows show on metal.
const float BOUNCE = 0.1;
const float BRIGHTEST_HIGHLIGHT = 12.0;

// Compares with 3 x 3 texels, weighted by a quadratic spline so that their grid does not show.
float keyVisibility(vec3 position, vec3 normal) {
    float texelWidth = uShadow.y * distance(position, uLightPlace[0].xyz);
    vec4 projected = uToShadow * vec4(position + normal * texelWidth * 1.8, 1.0);
    vec3 place = projected.xyz / max(projected.w, 1e-4) * 0.5 + 0.5;

    vec2 fromCentre = fract(place.xy * SHADOW_SIZE) - 0.5;
    vec2 low = 0.5 * (0.5 - fromCentre) * (0.5 - fromCentre), high = 0.5 * (0.5 + fromCentre) * (0.5 + fromCentre);
    vec2 weights[3] = vec2[3](low, 1.0 - low - high, high);
    float lit = 0.0;
    for (int y = 0; y < 3; y++) {
        for (int x = 0; x < 3; x++) {
            float blocker = texture(uShadowMap, place.xy + vec2(x - 1, y - 1) / SHADOW_SIZE).r;
            lit += weights[x].x * weights[y].y * step(place.z, blocker);
        }
    }
    return mix(1.0, lit, uShadow.x);
}

// A room with no shape of its own: a bright ceiling, a band above the horizon and a dark floor, blurred by roughness.
float surroundings(vec3 direction, float roughness) {
    float sharpness = 1.0 / (0.12 + roughness * 1.2);
    float ceiling = saturate((direction.y - 0.75) * sharpness + 0.5);
    float band = saturate(1.0 - abs(direction.y - 0.22) * sharpness * 0.8);
    float panels = saturate((square(2.0 * direction.x * direction.z) - 0.3) * sharpness * 0.6 + 0.5);
    return 0.15 + 2.4 * ceiling * ceiling + band * band * (0.3 + 1.5 * panels);
}

// Diffuse and specular light are kept apart, because glass lets only the first fade.
void shade(Surface surface, out vec3 diffuse, out vec3 specular) {
    vec3 normal = surface.normal;
    float metallic = max(surface.substance, 0.0), subsurface = max(-surface.substance, 0.0);
    vec3 toEye = normalize(uEye - surface.position);
    float facing = max(dot(normal, toEye), 0.02);
    float alpha = max(square(surface.roughness), 0.02);
    float alphaSquared = alpha * alpha;
    float wrap = 0.5 * subsurface, wrapScale = 1.0 / (1.0 + wrap);
    float visibility = keyVisibility(surface.position, normal);

    vec3 direct = vec3(0.0), highlight = vec3(0.0), bounce = vec3(0.0);
    for (int light = 0; light < SHINING; light++) {
        vec3 toLight;
        vec3 radiance = uLightColour[light].rgb * arriving(light, surface.position, toLight);
        if (light == 0) {
            bounce = radiance * BOUNCE * (0.25 + 0.75 * visibility);
            // Under skin, red light creeps furthest into a shadow.
            radiance *= vec3(mix(visibility, sqrt(visibility), subsurface), visibility, visibility);
        }

        float cosine = dot(normal, toLight);
        float lambert = max(cosine, 0.0);
        float scattered = max(cosine + wrap, 0.0) * wrapScale - lambert;
        direct += radiance * (lambert + scattered * BLOOD);

        // A microfacet lobe with a long tail, written so that the halfway vector need not be normalised.
        float halfwaySquared = max(2.0 + 2.0 * dot(toLight, toEye), 1e-3);
        float spread = min(square(cosine + facing), halfwaySquared) * (alphaSquared - 1.0) + halfwaySquared;
        float masking = mix(2.0 * lambert * facing, lambert + facing, alpha);
        highlight += radiance * (lambert * square(halfwaySquared) / (spread * spread * masking));
    }

    vec3 ambient = mix(uGround, uSky, normal.y * 0.5 + 0.5) + bounce * (0.3 - 0.2 * normal.y);
    diffuse = surface.albedo * (1.0 - metallic) * (direct + ambient) * surface.openness;

    vec3 mirrored = reflect(-toEye, normal);
    vec3 room = mix(uGround, uSky, saturate(mirrored.y * 2.0 + 0.5))
        + (uSky + bounce) * surroundings(mirrored, surface.roughness) * uReflections;
    vec3 headOn = mix(vec3(0.04), surface.albedo, metallic);
    vec3 reflectance = mix(headOn, max(headOn, 1.0 - surface.roughness), square(square(1.0 - facing)) * (1.0 - facing));
    specular = min(0.5 * alphaSquared * highlight * reflectance, BRIGHTEST_HIGHLIGHT) + room * reflectance;
    specular *= surface.openness;
}
