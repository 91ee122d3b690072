// Turns light into display colours, with their brightness in alpha for finish.frag. SPLIT parts red from blue.

in vec2 vUv;

uniform sampler2D uLight, uBloom;
uniform float uBloomShare;
uniform float uExposure;
uniform float uSaturation;
uniform float uSplit;
uniform vec4 uVignette; // sRGB colour; strength

out vec4 oColour;

// A film-like curve with a toe and a long shoulder. Strong colours leak into the other channels and so burn to white.
vec3 filmic(vec3 light) {
    light = mix(light, vec3(luminance(light)), 0.03);
    return clamp(light * (1.6 * light + 0.09) / (light * (1.55 * light + 0.75) + 0.14), 0.0, 1.0);
}

// Within two levels of the sRGB curve, for one square root.
vec3 toDisplay(vec3 colour) {
    vec3 root = sqrt(colour);
    return clamp(root * (1.319656 + root * (root * 0.17524 - 0.465761)) - 0.027254, vec3(0.0), colour * 12.92);
}

void main() {
    vec2 fromCentre = vUv - 0.5;
    vec3 light = texelFetch(uLight, ivec2(gl_FragCoord.xy), 0).rgb;
#if SPLIT
    vec2 shift = fromCentre * uSplit * 0.04;
    light.r = texture(uLight, vUv - shift).r;
    light.b = texture(uLight, vUv + shift).b;
#endif
    light = (light + texture(uBloom, vUv).rgb * uBloomShare) * uExposure;
    vec3 colour = toDisplay(filmic(max(mix(vec3(luminance(light)), light, uSaturation), 0.0)));

    float outwards = length(fromCentre) * sqrt(2.0);
    float closing = smoothstep(0.75 - 0.7 * uVignette.a, 1.35 - 0.6 * uVignette.a, outwards);
    colour = mix(colour, uVignette.rgb, closing * saturate(uVignette.a * 2.5));

    colour += (whiteNoise(gl_FragCoord.xy) - 0.5) / 255.0;
    oColour = vec4(colour, luminance(colour));
}
