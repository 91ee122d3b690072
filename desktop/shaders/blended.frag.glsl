// A transparent or additive surface, with its alpha multiplied in. LIT says whether lights fall on it.
#include material
#include shading

uniform float uCover; // 1 when transparent, 0 when additive

out vec4 oLight;

void main() {
    vec4 base = mappedBaseColour();
    vec3 normal = facingNormal();
    vec3 light = (base.rgb * uUnlitIntensity + uEmission + outlineLight(normal, base.rgb)) * base.a;

#if LIT
    vec3 diffuse, specular;
    shade(Surface(vPosition, normal, base.rgb, uRoughness, uSubstance, 1.0), diffuse, specular);
    // Clear glass still shines, but a decal's empty corners must not.
    light += diffuse * base.a + specular * saturate(base.a * 8.0);
#endif

    float cover = base.a * uCover;
    oLight = vec4(mix(uHazeColour * cover, light, clarity(vPosition)), cover);
}
