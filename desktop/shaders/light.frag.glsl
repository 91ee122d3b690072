// Lights the opaque surfaces that surface.frag has described, and puts the air in front of them.
#include depth
#include shading

in vec2 vUv;

uniform sampler2D uAlbedo, uNormals, uEmission, uAir;
uniform float uBeam;

out vec4 oLight;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 albedo = texelFetch(uAlbedo, pixel, 0);
    vec4 normal = texelFetch(uNormals, pixel, 0);
    vec4 emission = texelFetch(uEmission, pixel, 0);
    vec2 air = texture(uAir, vUv).rg;

    float kind = emission.a * 2.0 - 1.0;
    Surface surface = Surface(
        positionAt(pixel), normalize(normal.xyz * 2.0 - 1.0), albedo.rgb * albedo.rgb,
        albedo.a, max(kind, 0.0), max(-kind, 0.0), air.r);
    vec3 diffuse, specular;
    shade(surface, diffuse, specular);

    vec3 light = (diffuse + specular) * normal.a + unpackLight(emission.rgb);
    bool isVoid = texelFetch(uDepth, pixel, 0).r == 1.0;
    light = isVoid ? uHazeColour : mix(uHazeColour, light, clarity(surface.position));
    oLight = vec4(light + uLightColour[0].rgb * air.g * uBeam, 1.0);
}
