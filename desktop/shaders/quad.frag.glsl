// An unlit quad, with its alpha multiplied in. In the WORLD it gives light; over the picture it stays in sRGB.
#include maps

in vec2 vUv;
in vec4 vColour;

uniform sampler2D uMap;
uniform vec2 uMapMargin;
uniform float uIsDistanceField;
uniform float uIntensity;
uniform float uCover; // 0 when additive

out vec4 oColour;

void main() {
    vec4 texel = sampleMap(uMap, uMapMargin, vUv);
    float perPixel = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 1e-4);
    vec4 shape = vec4(1.0, 1.0, 1.0, saturate((texel.a - 0.5) / perPixel + 0.5));
    vec4 colour = vColour * mix(texel, shape, uIsDistanceField);
#if WORLD
    colour.rgb = toLinear(colour.rgb) * uIntensity;
#endif
    oColour = vec4(colour.rgb, uCover) * colour.a;
}
