uniform sampler2D uDepth;
uniform mat4 uScreenToWorld; // from texture coordinates and stored depth

vec3 positionAt(vec2 uv, float depth) {
    vec4 position = uScreenToWorld * vec4(uv, depth, 1.0);
    return position.xyz * (1.0 / position.w);
}
