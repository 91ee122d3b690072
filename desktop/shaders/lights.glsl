// Light 0 is the key light: the one that may cast shadows and show its beam.
uniform vec4 uLightPlace[LIGHTS];  // position; 1 / range squared
uniform vec4 uLightColour[LIGHTS]; // colour times intensity; offset of the cone's fade
uniform vec4 uLightAxis[LIGHTS];   // direction times the slope of the cone's fade

const float SOURCE_SIZE = 0.01;

// How much of a light's colour arrives at a position, and from where.
float arriving(int light, vec3 position, out vec3 toLight) {
    vec3 offset = uLightPlace[light].xyz - position;
    float distanceSquared = dot(offset, offset) + 1e-12;
    toLight = offset * inversesqrt(distanceSquared);
    float window = saturate(1.0 - square(distanceSquared * uLightPlace[light].w));
    float cone = saturate(uLightColour[light].w - dot(toLight, uLightAxis[light].xyz));
    return square(window * cone) / (distanceSquared + SOURCE_SIZE);
}
