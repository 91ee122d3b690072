// Lights the opaque surfaces that surface.frag has described, and puts the air in front of them.
#include depth
#include shading

in vec2 vUv;

uniform sampler2D uAlbedo, uNormals, uEmission, uAir;

out vec4 oLight;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 albedo = texelFetch(uAlbedo, pixel, 0);
    vec4 normal = texelFetch(uNormals, pixel, 0);
    vec4 emission = texelFetch(uEmission, pixel, 0);
    float depth = texelFetch(uDepth, pixel, 0).r;
    vec2 air = texture(uAir, vUv).rg;

    Surface surface = Surface(
        positionAt(pixel, depth), normalize(normal.xyz * 2.0 - 1.0), albedo.rgb * albedo.rgb,
        albedo.a, emission.a * 2.0 - 1.0, air.r);
    vec3 diffuse, specular;
    shade(surface, diffuse, specular);

    vec3 light = (diffuse + specular) * normal.a + unpackLight(emission.rgb);
    bool isVoid = depth == 1.0;
    light = isVoid ? uHazeColour : mix(uHazeColour, light, clarity(surface.position));
    oLight = vec4(light + uLightColour[0].rgb * air.g * air.g, 1.0);
}
