// What opaque and blended surfaces have in common.
#include maps

in vec3 vPosition;
in vec3 vNormal;
in vec4 vUv;
in vec4 vColour;

uniform float uRoughness;
uniform float uSubstance; // metallic above 0, subsurface below
uniform vec3 uEmission;
uniform float uUnlitIntensity;
uniform vec3 uRim;
uniform vec3 uGlow;

vec3 facingNormal() { return normalize(gl_FrontFacing ? vNormal : -vNormal); }

vec4 mappedBaseColour() {
    vec4 texel = texture(uMainMap, wrapped(vUv.xy));
    return vColour * vec4(toLinear(texel.rgb), texel.a);
}

// The rim and the highlight's glow, both strongest where the surface turns away.
vec3 outlineLight(vec3 normal, vec3 albedo) {
    float edge = square(1.0 - saturate(dot(normal, normalize(uEye - vPosition))));
    vec3 rim = uRim * edge * edge * (0.6 + 0.4 * normal.y);
    return rim + uGlow * (0.08 + 0.5 * albedo + 1.2 * edge);
}
