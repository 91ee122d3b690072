// Smooths jagged edges, then adds grain and the fade. It reads single texels only, which cost a software renderer a
// quarter of what filtered ones do.

in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;
uniform float uGrain;
uniform vec2 uGrainShift;
uniform float uBrightness;

out vec4 oColour;

const float LEAST_CONTRAST = 0.04;
const float LEAST_RELATIVE_CONTRAST = 0.14;
const float LONGEST_SEARCH = 16.0;

vec4 pixelAt(vec2 offset) { return texture(uPicture, vUv + offset * uTexel); }

// The mean brightness of the two pixels on either side of an edge.
float seamAt(vec2 offset, vec2 across) { return 0.5 * (pixelAt(offset).a + pixelAt(offset + across).a); }

// Follows the edge that the pixel lies on to both ends of its stair step, and mixes in as much of the pixel across the
// edge as turns the step into a slope.
vec4 smoothed() {
    vec4 centre = pixelAt(vec2(0));
    vec4 left = pixelAt(vec2(-1, 0)), right = pixelAt(vec2(1, 0));
    vec4 below = pixelAt(vec2(0, -1)), above = pixelAt(vec2(0, 1));
    vec4 rises = vec4(left.a, right.a, below.a, above.a) - centre.a;
    vec4 steps = abs(rises);

    bool isLevel = steps.z + steps.w >= steps.x + steps.y;
    bool isAfter = isLevel ? steps.w >= steps.z : steps.y >= steps.x;
    vec4 other = isLevel ? (isAfter ? above : below) : (isAfter ? right : left);
    vec2 along = isLevel ? vec2(1, 0) : vec2(0, 1);
    vec2 across = isAfter ? along.yx : -along.yx;
    float rise = other.a - centre.a;
    bool isEdge = abs(rise) > max(LEAST_CONTRAST, max(centre.a, other.a) * LEAST_RELATIVE_CONTRAST);

    // The test stands at the loop's end, because a software renderer runs a body once even where no pixel needs it.
    vec2 reach = vec2(0.0), ends = vec2(0.0), searching = vec2(1.0);
    float stride = 1.0;
    do {
        reach += searching * floor(stride);
        stride *= 1.6;
        ends = vec2(seamAt(-along * reach.x, across), seamAt(along * reach.y, across)) - centre.a - 0.5 * rise;
        searching = step(abs(ends), vec2(0.25 * abs(rise)));
    } while (isEdge && searching.x + searching.y > 0.0 && max(reach.x, reach.y) < LONGEST_SEARCH);

    float nearerEnd = reach.x < reach.y ? ends.x : ends.y;
    float slope = nearerEnd * rise > 0.0 ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
    float speck = saturate(abs(dot(rises, vec4(0.25))) / (abs(rise) + 1e-4));
    return mix(centre, other, isEdge ? max(slope, 0.7 * speck * speck) : 0.0);
}

void main() {
    vec4 picture = smoothed();
    float grain = (whiteNoise(gl_FragCoord.xy + uGrainShift) - 0.5) * uGrain * (0.05 + 0.15 * sqrt(picture.a));
    oColour = vec4((picture.rgb + grain) * uBrightness, 1.0);
}
