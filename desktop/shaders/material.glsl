// What opaque and blended surfaces have in common.
#include maps

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;

uniform vec4 uBaseColour;
uniform vec2 uTiling;
uniform float uRoughness;
uniform float uMetallic;
uniform float uSubsurface;
uniform vec3 uEmission;
uniform float uUnlitIntensity;
uniform vec3 uRim;
uniform vec3 uGlow;

uniform sampler2D uBaseMap;
uniform vec2 uBaseMapMargin;

vec3 facingNormal() { return normalize(gl_FrontFacing ? vNormal : -vNormal); }

vec4 mappedBaseColour() {
    vec4 texel = sampleMap(uBaseMap, uBaseMapMargin, vUv * uTiling);
    return uBaseColour * vColour * vec4(toLinear(texel.rgb), texel.a);
}

// The rim and the highlight's glow, both strongest where the surface turns away.
vec3 outlineLight(vec3 normal, vec3 albedo) {
    float edge = square(1.0 - saturate(dot(normal, normalize(uEye - vPosition))));
    vec3 rim = uRim * edge * edge * (0.6 + 0.4 * normal.y);
    return rim + uGlow * (0.08 + 0.5 * albedo + 1.2 * edge);
}
