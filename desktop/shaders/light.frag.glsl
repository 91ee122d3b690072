// Lights the opaque surfaces that surface.frag has described, and puts the air in front of them.
#include depth
#include shading

in vec2 vUv;

uniform sampler2D uAlbedo, uNormals, uEmission, uAir;

out vec4 oLight;

void main() {
    vec4 albedo = texture(uAlbedo, vUv);
    vec4 normal = texture(uNormals, vUv);
    vec4 emission = texture(uEmission, vUv);
    float depth = texture(uDepth, vUv).r;
    vec2 air = texture(uAir, vUv).rg;

    Surface surface = Surface(
        positionAt(vUv, depth), normalize(normal.xyz * 2.0 - 1.0), albedo.rgb * albedo.rgb,
        albedo.a, emission.a * 2.0 - 1.0, air.r);
    vec3 diffuse, specular;
    shade(surface, diffuse, specular);

    vec3 light = (diffuse + specular) * normal.a + unpackLight(emission.rgb);
    bool isVoid = depth == 1.0;
    light = isVoid ? uHazeColour : mix(uHazeColour, light, clarity(surface.position));
    oLight = vec4(light + uLightColour[0].rgb * air.g * air.g, 1.0);
}
