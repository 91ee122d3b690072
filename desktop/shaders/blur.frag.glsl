// The mean of four bilinear samples, less a threshold, and with ADD plus a second picture. It serves to shrink, to
// spread and to smooth.

in vec2 vUv;

uniform sampler2D uSource, uAdded;
uniform vec2 uReach;
uniform vec2 uShift;
uniform float uThreshold;

out vec4 oColour;

void main() {
    vec2 uv = vUv + uShift;
    vec2 other = vec2(uReach.x, -uReach.y);
    vec3 mean = 0.25 * (texture(uSource, uv + uReach).rgb + texture(uSource, uv - uReach).rgb
        + texture(uSource, uv + other).rgb + texture(uSource, uv - other).rgb);
    float peak = max(mean.r, max(mean.g, mean.b)) + 1e-6;
    mean *= peak * peak / (peak * peak + uThreshold * uThreshold);
#if ADD
    mean += texelFetch(uAdded, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
    oColour = vec4(mean, 1.0);
}
