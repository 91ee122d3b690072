// Smooths jagged edges, then adds grain and the fade.

in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uSize;
uniform float uGrain;
uniform vec2 uGrainShift;
uniform float uBrightness;

out vec4 oColour;

const float LEAST_CONTRAST = 0.05;
const float LEAST_RELATIVE_CONTRAST = 0.14;
const float LONGEST_SEARCH = 14.0;

float brightnessAt(vec2 place) { return texelFetch(uPicture, ivec2(clamp(place, vec2(0.0), uSize - 1.0)), 0).a; }

// Follows the edge that the pixel lies on to both ends of its stair step, and returns how far, in pixels, to sample
// across the edge so that the step becomes a slope.
vec2 smoothingShift(vec2 pixel) {
    float centre = brightnessAt(pixel);
    vec2 before = vec2(brightnessAt(pixel - vec2(1, 0)), brightnessAt(pixel - vec2(0, 1)));
    vec2 after = vec2(brightnessAt(pixel + vec2(1, 0)), brightnessAt(pixel + vec2(0, 1)));
    float brightest = max(centre, max(max(before.x, before.y), max(after.x, after.y)));
    float contrast = brightest - min(centre, min(min(before.x, before.y), min(after.x, after.y)));
    bool isEdge = contrast > max(LEAST_CONTRAST, brightest * LEAST_RELATIVE_CONTRAST);

    vec2 change = abs(before - centre) + abs(after - centre);
    vec2 across = change.y >= change.x ? vec2(0, 1) : vec2(1, 0);
    vec2 along = across.yx;
    float stepBefore = dot(before, across) - centre, stepAfter = dot(after, across) - centre;
    bool isAfter = abs(stepAfter) >= abs(stepBefore);
    float rise = isAfter ? stepAfter : stepBefore;
    across *= isAfter ? 1.0 : -1.0;

    // The test stands at the loop's end, because a software renderer runs a body once even where no pixel needs it.
    vec2 seam = pixel + 0.5 * across;
    vec2 reach = vec2(0.0), ends = vec2(0.0), searching = vec2(1.0);
    float stride = 1.5;
    do {
        reach += searching * stride;
        stride *= 1.8;
        ends.x = textureLod(uPicture, (seam - along * reach.x) / uSize, 0.0).a;
        ends.y = textureLod(uPicture, (seam + along * reach.y) / uSize, 0.0).a;
        ends -= centre + 0.5 * rise;
        searching = step(abs(ends), vec2(0.25 * abs(rise)));
    } while (isEdge && searching.x + searching.y > 0.0 && max(reach.x, reach.y) < LONGEST_SEARCH);

    float nearerEnd = reach.x < reach.y ? ends.x : ends.y;
    float slope = nearerEnd * rise > 0.0 ? 0.5 - min(reach.x, reach.y) / (reach.x + reach.y) : 0.0;
    float speck = smoothstep(0.0, 1.0, abs(dot(before + after, vec2(0.25)) - centre) / (contrast + 1e-4));
    return isEdge ? across * max(slope, 0.6 * speck * speck) : vec2(0.0);
}

void main() {
    vec4 picture = textureLod(uPicture, (gl_FragCoord.xy + smoothingShift(gl_FragCoord.xy)) / uSize, 0.0);
    float grain = (whiteNoise(gl_FragCoord.xy + uGrainShift) - 0.5) * uGrain * (0.05 + 0.15 * sqrt(picture.a));
    oColour = vec4((picture.rgb + grain) * uBrightness, 1.0);
}
