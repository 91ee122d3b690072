// Writes what an opaque surface is made of; light.frag then lights each pixel once. MAPS says how many of the maps are
// read: 0 none, 1 base, 2 normal and roughness too, 3 all.
#include material

layout(location = 0) out vec4 oAlbedo;   // square root of albedo; roughness
layout(location = 1) out vec4 oNormal;   // normal; whether lit
layout(location = 2) out vec4 oEmission; // packed emission; metallic above one half and subsurface below

uniform float uIsLit;
uniform float uNormalStrength;
uniform vec2 uDetailTiling;
uniform float uDetailSpread;
uniform float uDetailNormalStrength;

uniform sampler2D uNormalMap, uRoughnessMap, uEmissionMap, uDetailMap, uDetailNormalMap;
uniform vec2 uNormalMapMargin, uRoughnessMapMargin, uEmissionMapMargin, uDetailMapMargin, uDetailNormalMapMargin;

// How far the spread must pass a detail texel's threshold for the texel to show fully.
const float DETAIL_ONSET = 0.2;

// Leans a normal along the directions in which U and V grow, found from neighbouring pixels.
vec3 lean(vec3 normal, vec2 slope) {
    vec3 acrossY = cross(dFdy(vPosition), normal);
    vec3 acrossX = cross(normal, dFdx(vPosition));
    vec2 uvByX = dFdx(vUv), uvByY = dFdy(vUv);
    vec3 alongU = acrossY * uvByX.x + acrossX * uvByY.x;
    vec3 alongV = acrossY * uvByX.y + acrossX * uvByY.y;
    vec3 shift = alongU * inversesqrt(dot(alongU, alongU) + 1e-30) * slope.x
        + alongV * inversesqrt(dot(alongV, alongV) + 1e-30) * slope.y;
    return normalize(normal + shift * sign(dot(acrossY, dFdx(vPosition))));
}

void main() {
    vec3 normal = facingNormal();
    vec3 emission = uEmission;
    float roughness = uRoughness;
    vec2 uv = vUv * uTiling;

#if MAPS == 0
    vec3 albedo = uBaseColour.rgb * vColour.rgb;
#else
    vec3 albedo = mappedBaseColour().rgb;
#endif

#if MAPS >= 2
    vec2 slope = (sampleMap(uNormalMap, uNormalMapMargin, uv).xy * 2.0 - 1.0) * uNormalStrength;
    roughness *= sampleMap(uRoughnessMap, uRoughnessMapMargin, uv).r;
#if MAPS >= 3
    emission *= toLinear(sampleMap(uEmissionMap, uEmissionMapMargin, uv).rgb);
    vec2 detailUv = vUv * uDetailTiling;
    vec4 detail = sampleMap(uDetailMap, uDetailMapMargin, detailUv);
    float shown = saturate((min(uDetailSpread, 1.0) - 1.0 + detail.a) / DETAIL_ONSET);
    albedo *= mix(vec3(1.0), toLinear(detail.rgb), shown);
    vec2 detailSlope = sampleMap(uDetailNormalMap, uDetailNormalMapMargin, detailUv).xy * 2.0 - 1.0;
    slope += detailSlope * uDetailNormalStrength * shown;
#endif
    normal = lean(normal, slope);
#endif

    // A highlight narrower than a pixel would sparkle, so tight curves count as rougher.
    vec3 turnX = dFdx(normal), turnY = dFdy(normal);
    float variance = min(0.25 * (dot(turnX, turnX) + dot(turnY, turnY)), 0.1);
    roughness = sqrt(sqrt(square(roughness * roughness) + variance));

    emission += albedo * uUnlitIntensity + outlineLight(normal, albedo);
    oAlbedo = vec4(sqrt(albedo), roughness);
    oNormal = vec4(normal * 0.5 + 0.5, uIsLit);
    oEmission = vec4(packLight(emission), 0.5 + 0.5 * (uMetallic - uSubsurface));
}
