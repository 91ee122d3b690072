// An unlit quad, with its alpha multiplied in. In the WORLD it gives light; over the picture it stays in sRGB.
#include maps

in vec2 vUv;
in vec4 vColour;

uniform float uIsDistanceField;
uniform float uFieldEdge;
uniform float uFieldSlope; // the rise of the field over one texel
uniform float uIntensity;
uniform float uCover; // 0 when additive

out vec4 oColour;

void main() {
    // A field is read from a finer level than a picture, since averaging it wears thin strokes away.
    vec4 texel = texture(uMainMap, wrapped(vUv), -2.0 * uIsDistanceField);

    // The field's own derivatives vanish along the middle of a stroke, so its rise per pixel comes from the mapping.
    vec2 texels = vUv * vec2(textureSize(uMainMap, 0));
    float texelsPerPixel = length(vec4(dFdx(texels), dFdy(texels))) * sqrt(0.5);
    float perPixel = clamp(texelsPerPixel * uFieldSlope, 1e-4, 2.0 * uFieldEdge);
    vec4 shape = vec4(1.0, 1.0, 1.0, saturate((texel.a - uFieldEdge) / perPixel + 0.5));
    vec4 colour = vColour * mix(texel, shape, uIsDistanceField);
#if WORLD
    colour.rgb = toLinear(colour.rgb) * uIntensity;
#endif
    oColour = vec4(colour.rgb, uCover) * colour.a;
}
