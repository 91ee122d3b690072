layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

uniform mat4 uViewProjection;
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform vec4 uBaseColour;
uniform vec2 uTiling;
uniform vec2 uDetailTiling;

out vec3 vPosition;
out vec3 vNormal;
out vec4 vUv; // for the main maps; for the detail maps
out vec4 vColour;

void main() {
    vec4 position = uModel * vec4(aPosition, 1.0);
    vPosition = position.xyz;
    vNormal = mat3(uNormalMatrix) * aNormal;
    vUv = vec4(aUv * uTiling, aUv * uDetailTiling);
    vColour = aColour * uBaseColour;
    gl_Position = uViewProjection * position;
}
