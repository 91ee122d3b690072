// At half size: how open each place is (red) and the root of how much of the key light's beam lies before it (green).
// Each pixel of a 4 x 4 tile samples differently, and the blur that follows averages the tile.
#include depth
#include lights

uniform sampler2D uNormals;
uniform vec2 uSize;
uniform float uBeam;
uniform vec2 uOcclusion;      // strength; radius
uniform float uPixelsPerUnit; // at a distance of one unit

out vec4 oAir;

const int OCCLUSION_SAMPLES = 4;
const int BEAM_SAMPLES = 5;
const float GOLDEN_ANGLE = 2.39996;
const mat2 GOLDEN_TURN = mat2(cos(GOLDEN_ANGLE), sin(GOLDEN_ANGLE), -sin(GOLDEN_ANGLE), cos(GOLDEN_ANGLE));

vec3 positionOf(vec2 pixel) {
    vec2 uv = (clamp(floor(pixel), vec2(0.0), uSize - 1.0) + 0.5) * (1.0 / uSize);
    return positionAt(uv, texture(uDepth, uv).r);
}

float openness(vec2 pixel, vec3 position, float jitter) {
    vec3 normal = texture(uNormals, pixel / uSize).xyz * 2.0 - 1.0;
    float reach = min(uOcclusion.y * uPixelsPerUnit / distance(position, uEye), 0.08 * uSize.y);
    vec2 heading = vec2(cos(jitter * 14.0 * PI), sin(jitter * 14.0 * PI));
    float hidden = 0.0;
    for (int i = 0; i < OCCLUSION_SAMPLES; i++) {
        vec2 place = pixel + heading * (2.0 + reach * (float(i) + jitter) / float(OCCLUSION_SAMPLES));
        vec3 offset = positionOf(place) - position;
        float distanceSquared = dot(offset, offset) + 1e-8;
        float rise = saturate(dot(offset, normal) * inversesqrt(distanceSquared) - 0.12);
        hidden += rise * saturate(1.0 - distanceSquared / square(1.6 * uOcclusion.y));
        heading = GOLDEN_TURN * heading;
    }
    return 1.0 - uOcclusion.x * saturate(hidden * 2.6 / float(OCCLUSION_SAMPLES));
}

// Steps along the ray in x / (1 + |x|), where x is the way past the lamp in units of the ray's gap to it. That puts the
// samples where the light is.
float beam(vec3 position, float jitter) {
    float depth = distance(position, uEye);
    vec3 direction = (position - uEye) / depth;
    float nearest = dot(uLightPlace[0].xyz - uEye, direction);
    float gap = distance(uEye + direction * nearest, uLightPlace[0].xyz) + 1e-3;
    vec2 ends = vec2(0.0, depth) - nearest;
    ends /= gap + abs(ends);
    float stride = (ends.y - ends.x) / float(BEAM_SAMPLES);
    float sum = 0.0;
    for (int i = 0; i < BEAM_SAMPLES; i++) {
        float place = ends.x + stride * (float(i) + jitter);
        float stretch = 1.0 / (1.0 - abs(place));
        vec3 toLight;
        sum += arriving(0, uEye + direction * (nearest + gap * place * stretch), toLight) * stretch * stretch;
    }
    return sum * stride * gap;
}

void main() {
    ivec2 cell = ivec2(gl_FragCoord.xy);
    vec2 pixel = vec2(cell * 2) + 0.5;
    int mixed = cell.x ^ cell.y;
    int order = (mixed & 1) * 8 + (cell.y & 1) * 4 + (mixed & 2) + ((cell.y & 2) >> 1);
    float jitter = (float(order) + 0.5) / 16.0;
    vec3 position = positionOf(pixel);
    oAir = vec4(openness(pixel, position, jitter), sqrt(beam(position, jitter) * uBeam), 0.0, 1.0);
}
