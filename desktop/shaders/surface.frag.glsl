// Writes what an opaque surface is made of; light.frag then lights each pixel once.
#include material

// VARIANT has a bit for each feature.
#define OWN_LIGHT ((VARIANT & 1) != 0)
#define NORMAL_MAP ((VARIANT & 2) != 0)
#define ROUGHNESS_MAP ((VARIANT & 4) != 0)
#define RARE_MAPS ((VARIANT & 8) != 0)

layout(location = 0) out vec4 oAlbedo;   // square root of albedo; roughness
layout(location = 1) out vec4 oNormal;   // normal; whether lit
layout(location = 2) out vec4 oEmission; // packed emission; substance

uniform float uIsLit;
uniform float uNormalStrength;
uniform float uDetailSpread;
uniform float uDetailNormalStrength;

uniform sampler2D uNormalMap, uRoughnessMap, uEmissionMap, uDetailMap, uDetailNormalMap;

// How far the spread must pass a detail texel's threshold for the texel to show fully.
const float DETAIL_ONSET = 0.2;

// Leans a normal along the directions in which U and V grow, found from neighbouring pixels.
vec3 lean(vec3 normal, vec2 slope) {
    vec3 acrossY = cross(dFdy(vPosition), normal);
    vec3 acrossX = cross(normal, dFdx(vPosition));
    vec2 uvByX = dFdx(vUv.xy), uvByY = dFdy(vUv.xy);
    vec3 alongU = acrossY * uvByX.x + acrossX * uvByY.x;
    vec3 alongV = acrossY * uvByX.y + acrossX * uvByY.y;
    vec3 shift = alongU * inversesqrt(dot(alongU, alongU) + 1e-30) * slope.x
        + alongV * inversesqrt(dot(alongV, alongV) + 1e-30) * slope.y;
    return normalize(normal + shift * sign(dot(acrossY, dFdx(vPosition))));
}

void main() {
    vec3 normal = facingNormal();
    vec3 albedo = mappedBaseColour().rgb;
    vec3 emission = uEmission;
    float roughness = uRoughness;
    vec2 uv = wrapped(vUv.xy);

#if ROUGHNESS_MAP
    roughness *= texture(uRoughnessMap, uv).r;
#endif

#if NORMAL_MAP
    vec2 slope = (texture(uNormalMap, uv).xy * 2.0 - 1.0) * uNormalStrength;
#if RARE_MAPS
    emission *= toLinear(texture(uEmissionMap, uv).rgb);
    vec4 detail = texture(uDetailMap, vUv.zw);
    float shown = saturate((min(uDetailSpread, 1.0) - 1.0 + detail.a) / DETAIL_ONSET);
    albedo *= mix(vec3(1.0), toLinear(detail.rgb), shown);
    slope += (texture(uDetailNormalMap, vUv.zw).xy * 2.0 - 1.0) * uDetailNormalStrength * shown;
#endif
    normal = lean(normal, slope);
#endif

    // A highlight narrower than a pixel would sparkle, so tight curves count as rougher.
    vec3 turnX = dFdx(normal), turnY = dFdy(normal);
    float variance = min(0.25 * (dot(turnX, turnX) + dot(turnY, turnY)), 0.1);
    roughness = sqrt(sqrt(square(roughness * roughness) + variance));

#if OWN_LIGHT
    emission = packLight(emission + albedo * uUnlitIntensity + outlineLight(normal, albedo));
#else
    emission = vec3(0.0);
#endif
    oAlbedo = vec4(sqrt(albedo), roughness);
    oNormal = vec4(normal * 0.5 + 0.5, uIsLit);
    oEmission = vec4(emission, 0.5 + 0.5 * uSubstance);
}
